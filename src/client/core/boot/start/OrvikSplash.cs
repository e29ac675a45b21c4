/*
 * Plays the splash video and leaves through OnEnd, whether the video ends, fails or outlasts the
 * limit counted in OnFrame. When the game has already started, OnCreated stops the video and
 * leaves immediately.
 */
namespace Lanekeep.Client;

/// <summary>The publisher's splash. It lasts until its video ends or fails, and three seconds at most.</summary>
public sealed partial class OrvikSplash : Component
{
    const string VideoFile = "android/Orvikgame_H_720 1280.mp4";
    const float LongestSeconds = 3;

    VideoPlayer _srcVideo = null!;
    float _fTimeCnt;

    public void OnEnd() => Scenes.Load(BootScene.Config);

    public void OnError(int errorCode, int errorCodeExtra) => OnEnd();

    protected override void OnCreated()
    {
        _srcVideo.Ended += OnEnd;
        _srcVideo.Failed += OnError;
        _srcVideo.Play(VideoFile);
        GameMgr.instance.loadPlayerPrefs();
        if (GameMgr.instance._bAlreadyStarted)
        {
            _srcVideo.Stop();
            OnEnd();
        }
    }

    protected override void OnFrame()
    {
        // Repeated on each frame, because the video may not be ready yet when it is told to play.
        if (!GameMgr.instance._bSoundOn && _srcVideo.State is not (VideoState.NotReady or VideoState.Error))
            _srcVideo.Volume = 0;

        _fTimeCnt += GameTime.Delta;
        if (_fTimeCnt > LongestSeconds)
            OnEnd();
    }
}
