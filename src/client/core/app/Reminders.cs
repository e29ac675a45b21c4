/*
 * Works out from the account's times how many seconds lie ahead of each reminder. Upcoming yields
 * candidates with a delay and a text key; For drops those whose delay is not positive and gives
 * the rest a common title. The delays are computed only when the caller enumerates the result, and
 * anew each time.
 */
namespace Lanekeep.Client;

/// <summary>The local notifications that call an absent player back to the game.</summary>
static class Reminders
{
    const int SecondsPerHour = 3600;
    const int SecondsPerDay = 24 * SecondsPerHour;
    const string MissionText = "DAILYMISSION_PUSH";

    /// <summary>
    /// The number goes into the LocalNotification, so reordering the members changes what each
    /// reminder carries.
    /// </summary>
    enum Kind
    {
        NextMissions = 1,
        SecondMissions,
        ThirdMissions,
        BonusChest,
        Chest,
        Trade,
    }

    /// <summary>The reminders that still lie ahead for the account.</summary>
    public static IEnumerable<LocalNotification> For(GameMgr game)
    {
        var title = Texts.Word("GAME_TITLE");
        return Upcoming(game)
            .Where(reminder => reminder.Delay > 0)
            .Select(reminder => new LocalNotification(
                (int)reminder.Kind, reminder.Delay, title, Language.Get(reminder.TextKey)));
    }

    static IEnumerable<(Kind Kind, int Delay, string TextKey)> Upcoming(GameMgr game)
    {
        var account = game._userData;

        // A new set of missions arrives each day for as long as there is room for it.
        var nextMissions = GameMgr.SecondsUntil(account.NextDailyMissionTime);
        yield return (Kind.NextMissions, nextMissions, MissionText);
        // One mission held adds only this reminder, 86400 seconds after the first; none held adds
        // the third too, at 172800.
        if (account.DailyMissionList.Count < 2)
            yield return (Kind.SecondMissions, nextMissions + SecondsPerDay, MissionText);
        if (account.DailyMissionList.Count < 1)
            yield return (Kind.ThirdMissions, nextMissions + 2 * SecondsPerDay, MissionText);

        yield return (Kind.BonusChest, GameMgr.SecondsUntil(account.NextBonusGachaTime), "BONUS_PUSH");

        if (game.getCurGacha() is { } chest && ChestText(chest) is { } chestText)
            yield return (Kind.Chest, GameMgr.SecondsUntil(chest.OpenDate), chestText);

        if (game._userTradeInfo is { } trade)
        {
            // Counted from the trade's beginning: a cool time of 8 begun two hours ago leaves
            // 28800 - 7200 = 21600 seconds.
            var coolDown = CDefine.TradeCoolTime * SecondsPerHour + GameMgr.SecondsUntil(trade.BeginDate);
            yield return (Kind.Trade, coolDown, "FRIEND_PUSH");
        }
    }

    /// <summary>
    /// Null for an ID without a row or an Index outside 2 to 6, and Upcoming then skips the chest.
    /// </summary>
    static string? ChestText(CGachaData chest) => DBGachaInfoTable.instance.getTable(chest.ID)?.Index switch
    {
        2 => "BRONZE_PUSH",
        3 => "SILVER_PUSH",
        4 => "GOLD_PUSH",
        5 => "PLATINUM_PUSH",
        6 => "DIA_PUSH",
        _ => null,
    };
}
