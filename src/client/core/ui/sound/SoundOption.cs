namespace Lanekeep.Client;

/// <summary>Plays the source on its object each time the object is shown, as long as sound is switched on.</summary>
public sealed class SoundOption : Component
{
    /// <summary>Follow the sound switch in every frame, rather than reading it once.</summary>
    public bool _bUpdateCheck;

    SoundSource? _audioSrc;

    public void checkMuteSound()
    {
        _audioSrc = GetComponent<SoundSource>();
        _audioSrc?.Mute = !GameMgr.instance._bSoundOn;
    }

    protected override void OnCreated() => checkMuteSound();

    protected override void OnEnabled()
    {
        if (GameMgr.instance._bSoundOn)
            _audioSrc?.Play();
    }

    protected override void OnFrame()
    {
        if (_bUpdateCheck)
            checkMuteSound();
    }
}
