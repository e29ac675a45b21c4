namespace PlayServer;

/// <summary>Who a report is for: every player of a match, the players of one side, or one player.</summary>
public readonly record struct Audience
{
    public static Audience Everyone => default;

    /// <summary>The only recipient of a personal report.</summary>
    public CUser? User { get; private init; }

    /// <summary>The side, 0 or 1, of a report that the other side must not see.</summary>
    public int? Side { get; private init; }

    public static Audience Only(CUser user) => new() { User = user };

    public static Audience SideOf(int userIdx) => new() { Side = Sides.Of(userIdx) };

    /// <summary>Whether the report is for this player of the match.</summary>
    public bool Includes(CUser user) =>
        User is null ? Side is null || Side == Sides.Of(user.MatchUserIdx) : User == user;

    /// <summary>The recipients in slot order. Players who have left are not among them.</summary>
    public IEnumerable<CUser> GetRecipients(CMatch match)
    {
        if (User is not null)
        {
            yield return User;
            yield break;
        }

        foreach (var matchUser in match.MatchUserList)
        {
            if (matchUser.User is { } user && Includes(user))
                yield return user;
        }
    }
}
