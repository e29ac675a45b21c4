/*
 * Covers the way into a battle and out of it, with stage scoring, screen fitting, the tech tree
 * and slot buttons beside it. Some tests act on a single object, while others enter the scene,
 * feed in server reports and check which scene is active afterwards. Scenes change as the host
 * steps, so let it run before checking the result of a report.
 */
namespace Lanekeep.Client.Tests;

public sealed class MatchFlowTests : BattleSceneTest
{
    /// <summary>
    /// A win scores the enemy's steps, halved and rounded down in team play, with a minimum of 1: 5
    /// steps give 2, and 1 step gives 0, raised to 1. A draw or a loss gives 0. The score starts at
    /// 9, so a result that is not written shows up.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 1)]
    [InlineData(false, 0, 3, 3)]
    [InlineData(true, 0, 1, 1)]
    [InlineData(true, 0, 5, 2)]
    [InlineData(false, 1, 2, 0)]
    [InlineData(true, -1, 2, 0)]
    public void AWonStageScoresAtLeastOne(bool isTeam, int winner, int enemySteps, int score)
    {
        var battle = PlayMgr.instance;
        (battle._bStage, battle._b2vs2, battle._enemyTeamHP, battle._stageScore) = (true, isTeam, enemySteps, 9);

        battle.checkStageScore(winner);

        Assert.Equal(score, battle._stageScore);
    }

    /// <summary>
    /// The ratios are 0.5625, about 0.47 and 0.75. The narrowest requests no resolution and matches
    /// the width alone, the widest matches the height alone, and the one between weighs both
    /// equally.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 720, 0.5f)]
    [InlineData(1440, 3040, null, 0)]
    [InlineData(1536, 2048, 768, 1)]
    public void TheScreensShapeChoosesTheResolutionAndTheSideToMatch(int width, int height, int? chosen, float match)
    {
        var canvas = new Canvas { MatchWidthOrHeight = 0.5f };

        ScreenFit.Apply((float)width / height, canvas);

        Assert.Equal((chosen, match), (Device.Application.Resolution?.Width, canvas.MatchWidthOrHeight));
    }

    [Fact]
    public void TheCoverStaysUntilTheMatchStartsAndPingsAreEchoed()
    {
        Enter();
        Host.RunFor(1.5f);
        Screenshot("battle-waiting");
        // Ready is sent once while the cover is still up and the clock stands; only the server's
        // start report lifts the one and releases the other.
        Assert.Single(Sent<C2P_RequestMatchReady>());
        Assert.Equal((true, TimeState.Stop), (UIGame.instance!._uiCover.IsRunning, Clock.GameTimeState));

        Receive(new P2C_ReportMatchStart());
        Receive(new P2C_ReportPing { m_Time = 12.5 });
        Host.RunFor(0.6f);
        Screenshot("battle-intro");

        Assert.Equal((false, TimeState.Play), (UIGame.instance._uiCover.IsRunning, Clock.GameTimeState));
        Assert.Equal(12.5, Assert.Single(Sent<C2P_ReportPing>()).m_Time);
    }

    [Fact]
    public void TheBackKeyOnTheLostConnectionBoxAlsoReconnectsAndTheSceneIsForgotten()
    {
        Start();
        Server.CutConnections();
        // The loss is noticed some time after the cut, so the test waits for the box before
        // pressing the key.
        Await(() => Message is not null);

        Host.Send(new InputEvent(InputKind.KeyDown, Key: Key.Escape));

        Assert.Equal("Config", Scenes.ActiveName);
        Assert.All(new object?[] { Main.instance, UIGame.instance, Controls.CardControl }, Assert.Null);
        // The scene's objects are gone, but the server's settings must outlive them.
        Assert.NotNull(Controls.ServerDefineValue);
    }

    [Fact]
    public void ARefusedStageIsExplainedAndLeadsBackToTheLobby()
    {
        Receive(new P2C_ResultPlayStart { m_Result = (ushort)Result.ShortUnit });
        Host.RunFor(5);
        Assert.Equal(NetManager.GetErrorText((ushort)Result.ShortUnit), Message);

        Host.Tap("ButtonOK");

        Assert.Equal("LoadLobby", Scenes.ActiveName);
    }

    [Fact]
    public void AMatchWithoutTheOwnAccountIsIgnored()
    {
        // Neither user is the logged-in account, so no battle may load.
        Receive(new P2C_ReportMatchSuccess { m_UserDataList = [new() { UserID = "a" }, new() { UserID = "b" }] });
        Host.Step(2);

        Assert.Equal(BlankScene, Scenes.ActiveName);
    }

    [Fact]
    public void TheTechTreeJoinsEachHigherCardToItsMaterialsInsideTheGrid()
    {
        Start();
        // No card of the deck has the number 99, so only the Dwarves get a line.
        Card(Gunners).MaterialCardList.AddRange([new(Dwarves, 1), new(99, 1)]);
        var layout = Scenes.Add(Kit.Layer("BuildTreeLayout"), Scenes.Find(BattleScene.CanvasName));

        layout.AddComponent<TreeLineControl>().CreateTreeLineObject();

        var line = Assert.Single(layout.Find("TreeRoot_2_1")!.Children);
        Assert.Equal(("TreeLine_2_1_1", Screen.Height / 4f), (line.Name, line.Rect.Width));
    }

    [Fact]
    public void AtMostOneSlotButtonIsSelected()
    {
        Place<UISlotUnit>(Kit.Row("Slots", 10, UISlotUnit.Layout(Bard), UISlotUnit.Layout(Griffon)));
        Host.Tap($"Slot_{Bard}");
        Host.Tap($"Slot_{Griffon}");
        Assert.Equal(Griffon, UISlotUnit.getSelectedUnitID());

        // A second tap on the selected slot clears it, and -1 means that none is selected.
        Host.Tap($"Slot_{Griffon}");
        Assert.Equal(-1, UISlotUnit.getSelectedUnitID());
    }
}
