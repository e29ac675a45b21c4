/*
 * Takes a new player through the guided start of the game: guest login, two tutorial battles, a
 * nickname, two chests, a unit upgrade and a ranked battle. It then restarts the client and checks
 * that the account looks the same as before. Follow is the basic move, holding the tap back until
 * the guide stands at the expected step number. OpenChest, UpgradeUnit and FightRankedBattle chain
 * such moves, so their order must match the order in which the guide counts.
 */
namespace Lanekeep.Journeys;

public sealed class NewPlayerJourneys
{
    // Both cultures write a decimal comma, and in Turkish the small letter of "I" is not "i".
    [Theory]
    [InlineData(SystemLanguage.English, "tr-TR", "Ingrid")]
    [InlineData(SystemLanguage.Korean, "de-DE", "용감한기사")]
    public void ANewPlayerIsLedToARankedBattleAndKeepsEverything(
        SystemLanguage language, string culture, string nickname)
    {
        // The language goes into the journey's name so that the two cases do not share one.
        using var journey = new Journey(
            settings => settings with { MatchSec = 20, ComputerSeatAfterSec = 1 }, $"NewPlayer{language}", culture);
        var game = journey.Launch(new DeviceSettings { Language = language });
        // Both the client and the server must print 0.5 with a comma, or the rest would run
        // without testing the culture.
        Assert.Equal(("0,5", "0,5"), (game.Read(() => $"{0.5}"), journey.OnServer(_ => $"{0.5}")));
        if (language == SystemLanguage.Korean)
            game.Tap("BtnAllProvision");
        game.LogInAsGuest();

        game.WinTutorialBattle();
        game.LeaveResult();
        game.Type("InputNickname", nickname);
        game.Screenshot("nickname");
        game.Tap("BtnNickname");
        game.WaitUntilGone("NicknamePopup");
        OpenChest(game, lesson: 0);
        Follow(game, step: 7, "BtnNext");
        Follow(game, step: 8, "BtnBattle");

        game.WinTutorialBattle();
        game.LeaveResult();
        OpenChest(game, lesson: 100);
        UpgradeUnit(game);

        FightRankedBattle(journey, game);
        var before = game.Read(Belongings);
        game.Restart();
        game.WaitForScene("Lobby");
        game.Screenshot("after-restart");

        Assert.Equal(before, game.Read(Belongings));
        Assert.Equal(nickname, game.TextOf("TopBar/Nickname"));
        // The single upgrade in UpgradeUnit leaves unit 0 at level 2.
        Assert.Equal(2, game.Read(() => GameMgr.instance.getUnitLevel(0)));
        Assert.False(game.Shows("Tutorial"));
    }

    /// <summary>Taps what the guide points at in a step.</summary>
    static void Follow(Game game, int step, string control)
    {
        // The step is compared for equality, so a guide that jumps past the number does not
        // satisfy the wait.
        game.WaitUntil(() => TutorialLobby.instance!._idx == step, what: $"the guide's step {step}");
        game.WaitFor(control);
        game.Screenshot($"step-{step}");
        game.Tap(control);
    }

    /// <summary>
    /// The lesson is an offset into the guide's numbering: 0 follows steps 1, 2, 4, 5 and 6, and
    /// 100 follows 101, 102, 104, 105 and 106. The third step of a lesson is not waited for.
    /// </summary>
    static void OpenChest(Game game, int lesson)
    {
        game.WaitFor("BoxList/BtnOk");
        Follow(game, lesson + 1, "BoxList/Slot0/Box");
        Follow(game, lesson + 2, "ButtonUnlock");
        Follow(game, lesson + 4, "BoxList/Slot0/Box");
        Follow(game, lesson + 5, "BoxOpenResult/ButtonOK");
        Follow(game, lesson + 6, "BoxList/BtnOk");
    }

    static void UpgradeUnit(Game game)
    {
        Follow(game, step: 300, "TabUnits");
        Follow(game, step: 301, "BtnNext");
        Follow(game, step: 302, "BtnNext");
        Follow(game, step: 303, "Group0/Unit0");
        Follow(game, step: 304, "ButtonUpgrade");
        Follow(game, step: 305, "UpgradeResult/ButtonOK");
        Follow(game, step: 306, "BtnNext");
        Follow(game, step: 307, "TabHome");
    }

    static void FightRankedBattle(Journey journey, Game game)
    {
        Follow(game, step: 308, "BtnBattle");
        game.WaitForBattle();
        game.FightToTheEnd();
        game.WaitForResult();
        game.LeaveResult();
        game.WaitForAnswers();
        // The server's count is read only after outstanding answers are in, and it is 1 because
        // the tutorial battles do not count as ranked matches.
        Assert.Equal(1, journey.ReadAccount(game, player => player.Data.RankingData.Match));
    }

    /// <summary>
    /// Runs inside the client through game.Read. Turning the values into JSON lets the unit list be
    /// compared by content; of the chests only the IDs take part.
    /// </summary>
    static string Belongings()
    {
        var account = GameMgr.instance._userData;
        return SJson.ObjectToJson(new
        {
            account.TutorialStep,
            account.Level,
            account.Exp,
            account.Money,
            account.Cash,
            account.RankingData.Medal,
            account.UnitList,
            Chests = account.GachaList.Select(slot => slot.ID),
        });
    }
}
