/*
 * Opens the session on the first frame, or shows the connection error and waits first when there
 * is no network. The outcome comes to OnSessionStarted: success leads to the permission scene or
 * past it, a connection failure starts another delayed attempt, and any other code is shown in a
 * box. There is no limit on the number of attempts.
 */
using System.Globalization;

namespace Lanekeep.Client;

/// <summary>The first scene: opens the publisher's session, and keeps trying until that works.</summary>
public sealed partial class UIStart : Component
{
    const string ConnectErrorTemplate = "Prefabs/UI/ConnectError";
    const float RetrySeconds = 5;
    const float NoticeSeconds = 3;
    const float ErrorEffectSeconds = 5;

    static readonly Vector3 ErrorEffectPosition = new(0, 2, 0);

    /// <summary>Says, for a few seconds, that the publisher's servers are out of reach.</summary>
    public static void ShowConnectionNotice() => UINotice.create(Language.Get("CONNECTION_ERROR"), NoticeSeconds);

    public void startOrvik()
    {
        AnalyticsMgr.Instance.eventNewUserFunnel(eNewUserFunnel.OrvikSplash_02);
        PXSession.Start(OnSessionStarted);
    }

    public void retry() => startOrvik();

    public void retry(float fDelay)
    {
        // The notice lasts 3 seconds and the sign 5, so with the usual delay of 5 the sign goes
        // about when the next attempt starts.
        showError();
        Delay(fDelay, startOrvik);
    }

    public void showError()
    {
        ShowConnectionNotice();
        var effect = Resources.Instantiate(ConnectErrorTemplate, Object)!;
        effect.Position = ErrorEffectPosition;
        effect.Destroy(ErrorEffectSeconds);
    }

    protected override void OnFirstFrame()
    {
        AnalyticsMgr.Instance.eventNewUserFunnel(eNewUserFunnel.AppLaunch_01);
        // Cleared on entry because OnSessionStarted only adds to it with |=, and would keep the
        // true of an earlier session.
        GameMgr.instance.bAuthenticated = false;
        if (Device.Application.IsNetworkReachable)
            startOrvik();
        else
            retry(RetrySeconds);
    }

    void OnSessionStarted(PXResult result, bool authorised)
    {
        if (result.isSuccess)
        {
            GameMgr.instance.bAuthenticated |= authorised;
            MoveOn();
        }
        else if (result.IsConnectionFailure)
        {
            retry(RetrySeconds);
        }
        else
        {
            var box = UIPopupMsg.Tell(result.code.ToString(CultureInfo.InvariantCulture));
            // Both buttons retry, so the box offers no way past a failed session.
            box.callbackBtnOk += retry;
            box.callbackBtnCancel += retry;
        }
    }

    static void MoveOn()
    {
        if (UIPermission.MustAsk)
        {
            // The permission pages take their texts from Language.Get, so the language is set
            // before they load.
            GameMgr.instance.setLanguage();
            Scenes.Load(BootScene.Permission);
        }
        else
        {
            Scenes.Load(BootScene.AfterPermissions);
        }
    }
}
