namespace Lanekeep.Client;

/// <summary>The way out of a stage that is still being fought.</summary>
public sealed class UIStage : BattleControl
{
    /// <summary>That of the running stage; null in every other scene.</summary>
    public static UIStage? instance { get; private set; }

    /// <summary>The exit button, under the opponent's name and clear of the lanes.</summary>
    public static SceneObject Layout()
    {
        var stage = new UIStage();
        return Kit.IconButton("ButtonExitStage", "UI/Game/Retreat", ButtonLook.Quiet, stage.callbackBtnExit, 58)
            .Pin(Align.TopLeft, 8, -69)
            .With(stage);
    }

    public void callbackBtnExit() => UIPopupMsg.Ask(Texts.Error("SERVER_ALERT_3"), onOkExit);

    /// <summary>Gives the stage up and returns to the lobby.</summary>
    public void onOkExit()
    {
        var game = GameMgr.instance;

        // A stage that is over has been reported already.
        if (Battle._eGamePhase != PlayMgr.eTypeGamePhase.E_RESULT)
            NetManager.instance.C2P_RequestPlayEnd(game._nowclearStage, 0);

        Battle._eGamePhase = PlayMgr.eTypeGamePhase.E_RESULT;

        // Outside the battle, the server's answer brings up no result screen.
        game._eScene = GameMgr.eTypeScene.E_LOBBY;
        game.loadSceneAsync(BootScene.LoadLobby);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;
}
