/*
 * Polls the Escape key each frame and lets one press do one thing: close a message box, else act
 * on the shown BackGame panels, else have the battle stage, the replay or a quit question handle
 * leaving.
 */
namespace Lanekeep.Client;

/// <summary>The back key: closes a message box, or else the topmost panel, or else offers to leave.</summary>
public sealed class ExitGame : Component
{
    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape))
            GoBack();
    }

    static void GoBack()
    {
        if (Scenes.Find<UIPopupMsg>() is { } box)
        {
            box.onClose();
            return;
        }

        var panels = Scenes.FindAll<BackGame>();
        if (panels.Exists(panel => panel._eBack == BackGame.eTypeBack.E_DO_NOTHING))
            return;

        // A single E_NON_CLOSE panel keeps the others open too. With no panels TrueForAll is true,
        // and the null from MaxBy leads to the offer.
        var mayClose = panels.TrueForAll(panel => panel._eBack == BackGame.eTypeBack.E_CLOSE);
        if (!mayClose || panels.MaxBy(panel => panel._order) is not { } topmost)
            OfferToLeave();
        else if (topmost.Close is { } close)
            close();
        else
            topmost.SetActive(false);
    }

    static void OfferToLeave()
    {
        if (GameMgr.instance._eScene == GameMgr.eTypeScene.E_GAME && UIStage.instance is { } stage)
        {
            stage.callbackBtnExit();
            return;
        }

        if (UIReplay.instance is { } replay)
        {
            replay.callbackBtnExit();
            return;
        }

        UIPopupMsg.Ask(Language.Get("GAME_EXIT"), onOkExit);
    }

    public static void onOkExit() => Device.Application.Quit();
}
