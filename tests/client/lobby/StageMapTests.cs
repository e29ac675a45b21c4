/*
 * Checks the stage map and the stage popup against a given number of cleared stages and against
 * reward data edited in the stage table. The lobby is entered after the account or the table is
 * set, and the results are read back from the shown widgets.
 */
namespace Lanekeep.Client.Tests;

public sealed class StageMapTests : LobbySceneTest
{
    const int Stages = 50;

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(Stages)]
    public void TheMapOpensOnTheNextStageAndOnlyUpToThereCanBeStarted(int cleared)
    {
        Account.StageList = [.. Enumerable.Repeat(2, cleared)];
        PlayMgr.instance._bStage = true;
        EnterLobby();

        // With 20 cleared the map opens on 21. With all 50 cleared it stays on 50, whose popup
        // then shows the 2 earned marks from the list instead of none.
        var latest = Math.Min(cleared + 1, Stages);
        Assert.Null(HeadlessHost.FindTappable("BtnBattle"));
        Assert.Equal(cleared < Stages, Shows("NextStage"));
        Host.Tap($"Stage{latest}");
        Assert.Equal(cleared < Stages ? 0 : 2, HeadlessHost.FindShown("StagePopup/Earned").Count());

        for (var stage = 1; stage <= Stages; stage++)
        {
            Lobby.showStageInfoPopup(stage);
            Assert.Equal(stage <= latest, Shows("BtnStageStart"));
        }
    }

    [Fact]
    public void AWholeGroupTakesOnePlaceAmongTheRewardsAndNothingStaysOfTheLastStage()
    {
        var stage = UIStageInfo.RowOf(2);
        stage.Reward1 = """
            [{"AssetType":"Unit","ID":2,"Value":1}, {"AssetType":"Unit","ID":"6","Value":1},
             {"AssetType":"Unit","ID":15,"Value":1}, {"AssetType":"Money","ID":0,"Value":100}]
            """;
        stage.Reward3 = "";
        EnterLobby();

        // Stage 1 is opened first so that anything its popup leaves behind would show up in stage
        // 2's empty third row.
        Lobby.showStageInfoPopup(1);
        Lobby.showStageInfoPopup(2);

        // The three unit entries, one with its ID as text, fold into a single card item, and the
        // money stands before it though it comes last in the data.
        Assert.Equal([("Gold", 100, "100"), ("Cards", 200, "x1")], ItemsOf("Reward1"));
        Assert.Empty(ItemsOf("Reward3"));
        Assert.Equal(1, UIStageInfoPopup.instance!.GetDeckIndex(0));
    }

    static IEnumerable<(string, float, string?)> ItemsOf(string row) =>
        HeadlessHost.FindShown($"{row}/Items").Single().Children
            .Where(item => item.ActiveSelf)
            .Select(item => (item.Name, item.Rect.AnchoredPosition.X, TextOf($"{row}/{item.Name}/Amount")));
}
