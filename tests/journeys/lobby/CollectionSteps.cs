namespace Lanekeep.Journeys;

/// <summary>Steps that the deck, chest and shop journeys share.</summary>
static class CollectionSteps
{
    /// <summary>Starts a veteran whose game is in a language, and who has nothing waiting in the lobby.</summary>
    public static Game LaunchCollector(this Journey journey, SystemLanguage language, Action<Player> prepare) =>
        journey.LaunchVeteran("Alice", player =>
        {
            player.Data.DailyRewardFinish = true;
            prepare(player);
        }, new DeviceSettings { Language = language });

    public static int Gold(this Game game) => game.Read(() => GameMgr.instance._userData.Money);

    public static int Gems(this Game game) => game.Read(() => GameMgr.instance._userData.Cash);

    public static int Cards(this Game game) =>
        game.Read(() => GameMgr.instance._userData.UnitList.Sum(unit => unit.Count));

    /// <summary>Scrolls a widget into view and taps it.</summary>
    public static void ScrollAndTap(this Game game, string name)
    {
        game.ScrollTo(name);
        game.Tap(name);
    }

    public static void ScrollTo(this Game game, string name) => game.Do(() =>
    {
        var widget = Pilot.Current.Await(name);
        widget.GetComponentInParents<ScrollView>()!.Reveal(widget);
    });

    /// <summary>Watches a chest being opened to its end, and closes it.</summary>
    public static void CollectChest(this Game game, string? screenshot = null)
    {
        game.WaitFor("BoxOpenResult/ButtonOK");
        if (screenshot is not null)
            game.Screenshot(screenshot);
        game.Tap("BoxOpenResult/ButtonOK");
    }
}
