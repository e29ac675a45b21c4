/*
 * Stores challenge progress and handles the answers to starting, continuing and resetting a
 * challenge. A refusal releases the lobby's screen lock, so that the player can go on.
 */
namespace Lanekeep.Client;

public sealed partial class NetManager
{
    [PacketHandler]
    void P2C_ReportChallenge(P2C_ReportChallenge report)
    {
        // Stored before the lobby test, so that progress reported elsewhere is kept for the next
        // visit.
        Account.ChallengeData = report.m_ChallengeData;
        if (!Game.IsInLobby)
            return;

        UIPve.instance.OrNull()?.updateChallengeStage();
        UILobby.instance.OrNull()?.checkChallengeNewIcon();
    }

    [PacketHandler]
    void P2C_ResultChallenge(P2C_ResultChallenge answer)
    {
        if (!Succeeded(answer))
        {
            UnlockLobby();
            return;
        }

        UILoading._eType = UILoading.eTypeLoading.E_CHALLENGE;
        Match._bChallenge = true;
        // The right side is read before either target is written: with stage 4 chosen,
        // _challengeIndex becomes 4 and the popup's stage -1.
        if (UIStartChallenge.instance.OrNull() is { } popup)
            (Match._challengeIndex, popup._indexStage) = (popup._indexStage, -1);
    }

    [PacketHandler]
    void P2C_ResultChallengeContinue(P2C_ResultChallengeContinue answer)
    {
        if (!Succeeded(answer))
            UnlockLobby();
        else if (Game.IsInLobby)
            UIStartChallenge.instance.OrNull()?.callbackBtnStartChallenge();
    }

    [PacketHandler]
    void P2C_ResultChallengeReset(P2C_ResultChallengeReset answer)
    {
        // Called only to report a refusal; the lock and the stages are refreshed either way.
        Succeeded(answer);
        if (!Game.IsInLobby)
            return;

        UnlockLobby();
        UIPve.instance.OrNull()?.updateChallengeStage();
    }

    static void UnlockLobby() => UILobby.instance.OrNull()?._uiScreenLock.SetActive(false);
}
