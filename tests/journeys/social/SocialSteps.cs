namespace Lanekeep.Journeys;

/// <summary>Steps that the journeys among friends share.</summary>
static class SocialSteps
{
    /// <summary>The first unit of the first group, which every player owns.</summary>
    public const int CommonUnit = 0;

    /// <summary>The home tab's buttons that open the list of friends to invite.</summary>
    public const string Friendly = "BtnFriendMatch", Party = "BtnMatch2vs2Friend";

    /// <summary>Starts a player whom neither the daily reward nor a simulated player's request interrupts.</summary>
    public static Game LaunchUndisturbed(this Journey journey, string nickname, DeviceSettings? device = null) =>
        journey.LaunchVeteran(nickname, device: device, prepare: player =>
        {
            player.Data.DailyRewardFinish = true;
            player.Account.WasGreeted = true;
            player.AddCards(CommonUnit, 5);
        });

    public static DeviceSettings Speaking(SystemLanguage language) =>
        SSettings.Section<DeviceSettings>("Device") with { Language = language };

    public static Player Named(this World world, string nickname) => world.Players.FindByNickname(nickname)!;

    /// <summary>Starts two friends, of whom one plays in English and one in Korean.</summary>
    public static (Game Alice, Game Bob) LaunchTwoFriends(this Journey journey)
    {
        var alice = journey.LaunchUndisturbed("Alice");
        var bob = journey.LaunchUndisturbed("Bob", Speaking(SystemLanguage.Korean));
        journey.EditAccount(alice, player => Friendships.Befriend(player, player.World.Named("Bob")));
        return (alice, bob);
    }

    /// <summary>Invites the first friend of the list that a home button opens.</summary>
    public static void Invite(this Game game, string homeButton)
    {
        game.Tap(homeButton);
        game.WaitForAnswers();
        game.Screenshot("list");
        game.Tap("BtnStartBattle");
        game.WaitFor("PopupInviteWaiting");
    }

    public static void Answer(this Game game, string button)
    {
        game.Tap("InviteBanner");
        game.Tap($"PopupInviteAnswer/{button}");
    }

    /// <summary>Waits for a message box that names a player, and closes it.</summary>
    public static void HearOf(this Game game, string nickname)
    {
        game.WaitUntil(() => Scenes.Find<UIPopupMsg>()?._txtMsg.Text.Contains(nickname) == true, seconds: 60);
        game.Screenshot("message");
        game.Tap("ButtonOK");
    }
}
