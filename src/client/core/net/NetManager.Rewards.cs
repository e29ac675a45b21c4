/*
 * Handles the answers and reports about mail, coupons and the daily reward. Data in Game and
 * Account is updated first, then the windows that show it. Mail is presented one popup at a time:
 * the handlers start the next check only if neither a reward mail nor the contents of a chest are
 * on screen.
 */
namespace Lanekeep.Client;

public sealed partial class NetManager
{
    /// <summary>
    /// False both when the window does not exist and when it is hidden.
    /// </summary>
    static bool ShowsChestContents => UIBoxOpenResult.instance.OrNull() is { Object.ActiveSelf: true };

    /// <summary>
    /// The popup only while it is visible, so null stands for missing as well as hidden.
    /// </summary>
    static UIEventReward? ShownRewardMail =>
        UIEventReward.instance.OrNull() is { Object.ActiveSelf: true } popup ? popup : null;

    [PacketHandler]
    void P2C_ReportMailList(P2C_ReportMailList report)
    {
        // An adding report extends the list; any other replaces it whole, so mails missing from
        // the new list disappear.
        if (report.m_IsAdding)
            Game._listMailData.AddRange(report.m_MailList);
        else
            Game._listMailData = report.m_MailList;

        if (Game.IsInLobby && ShownRewardMail is null && !ShowsChestContents)
            Game.checkMailType();
    }

    [PacketHandler]
    void P2C_ResultReadMail(P2C_ResultReadMail answer)
    {
        // Done before the lobby check, so the list is also right when the answer arrives outside
        // the lobby.
        if (answer.m_Delete)
            Game.removeMail(answer.m_MailDBKey);
        if (!Game.IsInLobby || UILobby.instance.OrNull() is not { } lobby)
            return;

        // Nothing else lowers the lock or closes the mail's popup, so a refusal does that too.
        lobby._uiScreenLock.SetActive(false);
        // Only the popup of the answered mail is closed; one that shows another mail stays open.
        if (ShownRewardMail is { } popup && popup._mailDBKey == answer.m_MailDBKey)
            popup.hide();

        // The popup is looked up again, because hide may just have closed it. One that is still
        // open holds back the next lobby event.
        if ((Result)answer.m_Result == Result.Success && ShownRewardMail is null && !ShowsChestContents)
            lobby.CheckLobbyEvent();
    }

    [PacketHandler]
    void P2C_ResultUseCoupon(P2C_ResultUseCoupon answer)
    {
        if ((Result)answer.m_Result != Result.Success)
        {
            // After a refusal the options window stays open, so the player can correct the code.
            Game.showNotice(GetErrorText(answer.m_Result));
            return;
        }

        UIOption.instance.OrNull()?.callbackBtnClose();
        Game.resetGoodsUI();
    }

    [PacketHandler]
    void P2C_ResultDailyReward(P2C_ResultDailyReward answer)
    {
        const float DoubledEffectSeconds = 10;

        if (!Succeeded(answer) || !Game.IsInLobby)
            return;

        // Both values must be in the account before the reset below, which redraws the window.
        Account.DailyRewardFinish = answer.m_DailyRewardFinish;
        Account.DailyRewardStep = answer.m_DailyRewardStep;
        UIDailyReward.instance.OrNull()?.reset();
        Game.resetGoodsUI();
        if (answer.m_Critical)
            UIEvent.instance.OrNull()?.create("Prefabs/UI/JewlGain_Double_Anim", DoubledEffectSeconds);
    }
}
