/*
 * Checks that the tutorial leads the player on without getting stuck, whatever state the chest or
 * unit is in when a lesson resumes. Tests store a tutorial step in Account, or call showTutorial
 * with an index, and then look at which buttons can be reached or at the index it moved to. The
 * state must be set before EnterLobby, since the lesson is chosen when the lobby starts.
 */
using static Lanekeep.Client.GameMgr.eTypeTutorial;

namespace Lanekeep.Client.Tests;

public sealed class LobbyTutorialTests : LobbySceneTest
{
    static TutorialLobby Tutorial => TutorialLobby.instance!;

    /// <summary>
    /// With 0 seconds the chest is ready and the lesson points at it; with 1200 it is still
    /// unlocking, so another control is offered. The battle and level-up steps do not wait for the
    /// chest.
    /// </summary>
    [Theory]
    [InlineData(E_OPEN_BOX1, 0, "BtnBox")]
    [InlineData(E_OPEN_BOX1, 1200, "BtnNext")]
    [InlineData(E_BATTLE2, 0, "BtnBattle")]
    [InlineData(E_OPEN_BOX2, 0, "BtnBox")]
    [InlineData(E_OPEN_BOX2, 1200, "TabUnits")]
    [InlineData(E_LEVEL_UP, 0, "TabUnits")]
    public void ALessonResumesWithOneThingToTap(GameMgr.eTypeTutorial step, int chestSeconds, string control)
    {
        Account.TutorialStep = (int)step;
        Account.GachaList[0] = new CGachaData { ID = 0, OpenDate = SClock.UtcNow.AddSeconds(chestSeconds) };
        EnterLobby();
        Host.Step();

        // Compares the full list of reachable buttons, so a second one left uncovered fails the
        // test as much as a missing one.
        var tappable = Scenes.FindAll<Button>().Where(button => HeadlessHost.IsReachable(button.Object));
        Assert.Equal([control], tappable.Select(button => button.Name));
    }

    [Fact]
    public void ANewDaysMissionsDoNotOpenUnderTheCover()
    {
        Account.TutorialStep = (int)E_BATTLE2;
        EnterLobby();

        Receive(new P2C_ReportDailyMission());
        Host.RunFor(0.5f);

        Assert.NotNull(HeadlessHost.FindTappable("BtnBattle"));
    }

    /// <summary>
    /// Steps 3 and 103 wait for a chest to unlock. If the chest is there but was never started, the
    /// lesson goes back to 1 or 101 to have it started; if the slot is empty, it moves on to 4 or
    /// 104.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(3, EmptySlot, 4)]
    [InlineData(103, 1, 101)]
    [InlineData(103, EmptySlot, 104)]
    public void WaitingForAChestThatIsNotUnlockingLeadsOn(int step, int chest, int next)
    {
        Account.GachaList[0].ID = chest;
        EnterLobby();

        Tutorial.showTutorial(step);
        Host.Step();

        Assert.Equal(next, Tutorial._idx);
    }

    /// <summary>
    /// At level 1 the upgrade is tried and refused for lack of money; at level 2 it is already done
    /// and the lesson skips that part. Either way the tutorial must end, or the player would be
    /// kept under its cover.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AnUpgradeThatIsRefusedOrDoneAlreadyIsSkipped(int unitLevel)
    {
        Account.TutorialStep = (int)E_LEVEL_UP;
        Game.FindUnit(0)!.Level = unitLevel;
        EnterLobby();
        Play("TabUnits", "BtnNext", "BtnNext");
        if (unitLevel == 1)
        {
            Play("Group0/Unit0", "ButtonUpgrade");
            Receive(new P2C_ResultBuy
            {
                m_Result = (ushort)Result.ShortMoney,
                m_BuyType = nameof(CDefine.BuyType.UnitLevel),
            });
        }

        Play("TabHome");

        Assert.Equal(E_FINISH, Game.getTutorialStep());
        Assert.NotNull(HeadlessHost.FindTappable("BtnBattle"));
    }

    /// <summary>
    /// The pause after each tap lets the lesson move on and uncover the next control before it is
    /// tapped.
    /// </summary>
    void Play(params string[] controls)
    {
        foreach (var control in controls)
        {
            Host.Tap(control);
            Host.RunFor(0.3f);
        }
    }
}
