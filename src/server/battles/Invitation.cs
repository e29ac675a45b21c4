/*
 * Holds who asked whom, for what and when, and turns each step of an invitation into the packet of
 * its kind: asking and withdrawing are told to the invitee, the answer to the asker.
 */
namespace Lanekeep.Server;

/// <summary>
/// An open invitation to a party or a friendly battle, and the packets in which the two kinds differ.
/// </summary>
sealed record Invitation(bool IsParty, Player Asker, Player Invitee, DateTime Since)
{
    /// <summary>
    /// Since has to come from the same clock, as this age decides when Invitations lets the
    /// invitation lapse.
    /// </summary>
    public double AgeSec => (SClock.UtcNow - Since).TotalSeconds;

    public bool Involves(Player player) => player == Asker || player == Invitee;

    public void ReportAsked() => Invitee.Send(IsParty
        ? new P2C_ReportAskParty { m_AskUserID = Asker.UserID, m_AskNickname = Asker.Data.Nickname }
        : new P2C_ReportAskFriendMatch { m_AskUserID = Asker.UserID, m_AskNickname = Asker.Data.Nickname });

    public void ReportWithdrawn() => Invitee.Send(IsParty
        ? new P2C_ReportCancelAskParty { m_AskUserID = Asker.UserID, m_AskNickname = Asker.Data.Nickname }
        : new P2C_ReportCancelAskFriendMatch { m_AskUserID = Asker.UserID, m_AskNickname = Asker.Data.Nickname });

    public void ReportAnswered(bool accept)
    {
        // The packet names the invitee, since its receiver is the asker.
        var (id, name) = (Invitee.UserID, Invitee.Data.Nickname);
        Asker.Send(IsParty
            ? new P2C_ReportAnswerParty { m_AnswerUserID = id, m_AnswerNickname = name, m_Accept = accept }
            : new P2C_ReportAnswerFriendMatch { m_AnswerUserID = id, m_AnswerNickname = name, m_Accept = accept });
    }
}
