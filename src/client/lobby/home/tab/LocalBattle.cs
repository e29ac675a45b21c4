namespace Lanekeep.Client;

/// <summary>Seats the players of battles that run in this process.</summary>
static class LocalBattle
{
    /// <summary>The computer players' session keys, in seat order.</summary>
    public static readonly IReadOnlyList<long> ComputerKeys = [PlayMgr.AI1, PlayMgr.AI2, PlayMgr.AI3];

    static CUserData Account => GameMgr.instance._userData;

    /// <summary>The player, with the current deck.</summary>
    public static CUser Player() => new(
        NetManager.LOCAL_SESSION_KEY, Account.UserID, Account.Nickname, Account.Level,
        Account.DeckList[Account.DeckIdx], Account.UnitList);

    /// <summary>Empty for a pattern that does not exist.</summary>
    public static string BotName(int pattern) => DBpatternInfoTable.instance.getTable(pattern)?.BotName ?? "";

    /// <summary>Leaves any search and starts a match against the computer, in the mode that was chosen last.</summary>
    public static void StartTraining()
    {
        // Once the battle counts as local, requests no longer reach the server.
        NetManager.instance.C2P_RequestMatchDrop();
        var battle = PlayMgr.instance;
        battle._bPvE = true;

        int[] patterns = battle._b2vs2
            ? [battle._idxPvePattern1, battle._idxPvePattern2, battle._idxPvePattern3]
            : [battle._idxPvePattern1];
        var matchType = battle._b2vs2 ? CDefine.MatchType.Team : CDefine.MatchType.Person;
        var map = CMapTable.Instance.GetMatchMap(matchType)
            ?? throw new InvalidDataException($"No map is marked for {matchType} matches.");
        CNetManager.Instance.StartMatch(map, [Player(), .. ComputerKeys.Zip(patterns, SparringPartner)]);
    }

    static CUser SparringPartner(long sessionKey, int pattern)
    {
        var name = BotName(pattern);
        return new CUser(sessionKey, name, name, Account.Level, CAIDeckTable.Instance.GetRandomDeck(), null);
    }
}
