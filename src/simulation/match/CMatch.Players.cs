namespace PlayServer;

public sealed partial class CMatch
{
    /// <summary>
    /// Marks a player ready and starts the match once all are. For a player who rejoins a running match, it sends the
    /// present state of the battle instead.
    /// </summary>
    public void OnReady(CUser user, bool reconnect)
    {
        if (GetSeat(user) is not { } matchUser)
            return;

        if (reconnect && State == MatchState.Play)
        {
            ReportRemainingTime(user);
            matchUser.OnLogin(user);
            ActorManager?.OnLogin(user);
        }
        else if (!reconnect && State == MatchState.Ready)
        {
            matchUser.IsReady = true;
            if (MatchUserList.TrueForAll(other => other.IsReady))
                Start();
        }
    }

    /// <summary>
    /// Lets a participant back into the running match. One that is still waiting is called off instead.
    /// </summary>
    public bool OnLogin(CUser user)
    {
        if (GetMatchUser(GetUserIdx(user.UserID)) is not { } matchUser)
            return false;

        if (State != MatchState.Play)
        {
            Cancel();
            return false;
        }

        user.SetMatch(this, matchUser.UserIdx);
        matchUser.User = user;
        Reports.P2C_ReportMatchEnter(matchUser.UserIdx);
        Reports.P2C_ReportMatchSuccess(reconnect: true, Audience.Only(user));
        return true;
    }

    /// <summary>Takes a player out, unless a newer login has already replaced this record.</summary>
    public void OnLogout(CUser user)
    {
        if (State == MatchState.End || GetSeat(user) is not { } matchUser || matchUser.User != user)
            return;

        if (State == MatchState.Ready)
        {
            Cancel();
            return;
        }

        matchUser.User = null;
        Reports.P2C_ReportMatchLeave(matchUser.UserIdx);
    }

    public void OnWatchLogin(CUser user)
    {
        WatchUserList.Add(user);
        if (State != MatchState.Play)
            return;

        ReportRemainingTime(user);
        ActorManager?.OnLogin(user);
    }

    public void OnWatchLogout(CUser user) => WatchUserList.Remove(user);

    /// <summary>Fills up a computer player's deck for show; its tech grid is already built.</summary>
    static void CheckDeck(CDeckData deck)
    {
        foreach (var group in CGroupTable.Instance.Table.Values)
        {
            if (deck.GroupList.Count >= CDefine.MaxGroupLine)
                return;

            if (!deck.IsExist(group.ID))
                deck.GroupList.Add(group.ID);
        }
    }

    void Seat(CUser user)
    {
        var userIdx = MatchUserList.Count;
        user.SetMatch(this, userIdx);
        var matchUser = new CMatchUser(this, user) { IsStage = IsStage && userIdx > 0 };
        MatchUserList.Add(matchUser);
        if (!user.IsAI)
            return;

        matchUser.InitAI();
        CheckDeck(matchUser.UserData.DeckData);
        CheckDeck(matchUser.UserData.TeamDeckData);
    }

    CMatchUser? GetSeat(CUser user)
    {
        var matchUser = GetMatchUser(user.MatchUserIdx);
        if (matchUser is null)
            CLogger.Instance.Error($"Critical Error : GetMatchUser({user.UserID}) returns null");

        return matchUser;
    }

    void ReportRemainingTime(CUser user) =>
        Reports.P2C_ReportTime(TimeType.MatchEndTime, RemainingTime, Audience.Only(user));
}
