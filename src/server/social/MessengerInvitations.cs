namespace Lanekeep.Server;

/// <summary>Counts the messenger contacts that a player invites, and pays each reward step as it is reached.</summary>
static class MessengerInvitations
{
    const int MaxInviteeIdLength = 128;

    public static void Install(World world) => world.Answer<C2P_RequestOrvikInvite, P2C_ResultOrvikInvite>(Invite);

    public static void SendList(Player player) => player.Send(new P2C_ReportOrvikInviteList
    {
        m_Begin = true,
        m_InviteCount = player.Account.Invitations.InviteCount,
        m_InviteeList = player.Account.Invitations.InviteeList,
    });

    static Result Invite(Player player, C2P_RequestOrvikInvite request, P2C_ResultOrvikInvite answer)
    {
        var invitations = player.Account.Invitations;
        invitations.CheckInviteCount();
        answer.m_InviteeID = request.m_InviteeID;
        answer.m_InviteDate = SClock.UtcNow;
        answer.m_InviteCount = invitations.InviteCount;

        // The client keeps only the last page of the list, so the list must stay within one.
        if (request.m_InviteeID.Length is 0 or > MaxInviteeIdLength
            || invitations.InviteeList.Count >= P2C_ReportOrvikInviteList.MaxCount
            || !invitations.InviteeList.TryAdd(request.m_InviteeID, answer.m_InviteDate))
        {
            return Result.PassMinorError;
        }

        answer.m_InviteCount = ++invitations.InviteCount;
        Achievements.Count(player, CDefine.AchievementGroupType.Invite);
        player.Grant(DBInviteRewardTable.instance.GetRowList()
            .Where(step => step.Count == invitations.InviteCount)
            .SelectMany(step => GameData.Assets(step.RewardList)));
        return Result.Success;
    }
}
