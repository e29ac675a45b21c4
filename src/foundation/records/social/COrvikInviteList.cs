namespace Global;

/// <summary>The server's count of a player's messenger invitations.</summary>
public sealed class COrvikInviteList : IDocument
{
    public string UserID = "";
    public int InviteCount;

    /// <summary>The start of the current counting period.</summary>
    public DateTime BeginDate = SClock.UtcNow;

    /// <summary>When each messenger friend was invited.</summary>
    public OrderedDictionary<string, DateTime> InviteeList = [];

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "OrvikInviteList";

    /// <summary>
    /// Forgets expired invitations. True when a new counting period has begun, which resets the count.
    /// </summary>
    public bool CheckInviteCount()
    {
        var now = SClock.UtcNow;
        foreach (var (invitee, invited) in InviteeList.ToList())
        {
            if ((now - invited).TotalDays >= CDefine.OrvikInviteTTL)
                InviteeList.Remove(invitee);
        }

        int days = (now - BeginDate).Days;
        if (days < CDefine.OrvikInviteCountTTL)
            return false;

        InviteCount = 0;
        BeginDate = BeginDate.AddDays(days - days % CDefine.OrvikInviteCountTTL);
        return true;
    }
}
