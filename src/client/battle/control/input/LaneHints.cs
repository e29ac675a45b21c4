/*
 * Layout builds one hint highlight for each of the player's three routes under a hidden parent.
 * OnLayout then shows or hides that parent from the battle phase, the held card or spell, and the
 * lit road.
 */
namespace Lanekeep.Client;

/// <summary>Marks the start of each own route while the player has something to place and is not yet aiming.</summary>
public sealed class LaneHints : BattleControl
{
    const int RouteCount = 3;

    SceneObject _marks = null!;

    /// <summary>
    /// Without a CardInfoManager the count is null, and null &gt; 0 is false.
    /// </summary>
    static bool HasSomethingToPlace =>
        Registry.ActionLayoutControl is { ReadySpell: true }
        || Registry.CardInfoManager?.GetBuildCardCount(Registry.SelectedCard) > 0;

    public static SceneObject Layout()
    {
        var hints = new LaneHints();
        // On a team map seat 0 gives highlights 3, 4, 5 and seat 2 gives 6, 7, 8; a single map
        // ignores the seat and gives 0, 2, 1.
        var seat = CheckLineControl.PlaysLeft ? 0 : CheckLineControl.RightSeat;
        var marks = Enumerable.Range(0, RouteCount).Select(spawnIdx =>
            new SceneObject("Hint").With(new LaneHighlight(LaneRoutes.HighlightOf(seat, spawnIdx)) { IsHint = true }));
        // The marks sit in a child, so hiding them leaves the object that carries LaneHints
        // active.
        return new SceneObject("LaneHints")
            .With(new SceneObject("Marks").With(marks).Hidden().Bind(out hints._marks)).With(hints);
    }

    protected override void OnLayout()
    {
        var isPlaying = Battle._eGamePhase == PlayMgr.eTypeGamePhase.E_PLAYING;
        // A missing MouseControl makes this comparison false, which keeps the marks hidden.
        _marks.SetActive(isPlaying && HasSomethingToPlace && Registry.MouseControl?.LitRoad < 0);
    }
}
