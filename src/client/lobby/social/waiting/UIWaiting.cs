/*
 * Shows the kind of battle being searched for, and after a minute offers to give the search up.
 * The first frame marks the scene as current, fills in the picture and text, and starts the music;
 * later frames only count the time.
 */
namespace Lanekeep.Client;

/// <summary>The scene that shows while the server looks for opponents.</summary>
public sealed partial class UIWaiting : Component
{
    const float PatienceSeconds = 60;
    const float PanSeconds = 10;
    const float PanEnd = -200;

    Image _imgGameType = null!, _imgBg = null!;
    RunningText _runningText = null!;
    float _fTick;

    /// <summary>The player has been offered to give the search up.</summary>
    bool _bSendDropMatch;

    static GameMgr Game => GameMgr.instance;

    public void showGameType()
    {
        var isTeamPlay = PlayMgr.instance._b2vs2;
        _imgGameType.Sprite = LobbyKit.Rivals(isTeamPlay);
        _runningText.Run(Texts.Sentence(isTeamPlay ? "SEARCHING_2VS2" : "SEARCHING_1VS1"));
    }

    public void callbackBtnMatchCancel() => NetManager.instance.C2P_RequestMatchDrop();

    public void callbackBtnTrainning() => LocalBattle.StartTraining();

    public void callbackBtnDown() => Game.playSound("SndFXUIButton1");

    /// <summary>
    /// One sweep takes 10 seconds, so the landscape is back at its start after 20.
    /// </summary>
    protected override void OnCreated() =>
        Tween.MoveLocal(_imgBg.Object, Axis.X, PanEnd, PanSeconds)
            .Eased(Ease.InOutQuad)
            .Loops(Tween.Endless, LoopMode.Yoyo);

    protected override void OnFirstFrame()
    {
        Game._eScene = GameMgr.eTypeScene.E_WAITING;
        showGameType();
        Game.playMusic("6.4.MatchWaitingBGM", bLoop: true);
    }

    protected override void OnFrame()
    {
        _fTick += GameTime.Delta;
        if (_fTick <= PatienceSeconds || _bSendDropMatch)
            return;

        // Set before the popup opens, so that the offer comes once per scene and not on every
        // later frame. The search goes on until the player confirms, which sends the same request
        // as the cancel button.
        _bSendDropMatch = true;
        UIPopupMsg.Tell(Texts.Error("MATCHTIMEOVER")).callbackBtnOk += callbackBtnMatchCancel;
    }
}
