/*
 * Checks how bodies on a small collision map stop at walls, push one another aside and are found
 * by position. xUnit builds a new instance for each case, so `_map` and its slide counter start
 * fresh. Inserting a body already settles overlaps, so the order of the Insert calls matters.
 */
namespace Lanekeep.Simulation.Tests;

public class CollisionTests
{
    /// <summary>A wall along z at x = 2, whose front faces +x.</summary>
    readonly CMap _map = new(
        -3.75f, -4.5f, 3.75f, 4.5f, 0.5f, [new CLine { Srt = At(2, -2), End = At(2, 2) }], new SlideCounter());

    /// <summary>
    /// With radius 0.25 a body pushed from the front rests at 2 + 0.25 = 2.25; an active move, or a
    /// push from behind at 1.5, goes through.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 1.75f, true, 2.25f)]
    [InlineData(2.5f, 2.125f, true, 2.25f)]
    [InlineData(2.5f, 1.75f, false, 1.75f)]
    [InlineData(1.5f, 2.125f, true, 2.125f)]
    public void WallsStopOnlyPassiveMovesAndOnlyFromTheFront(float from, float to, bool passive, float expected)
    {
        var body = Insert(0.25f, At(from, 0));
        body.Move(At(to, 0), passive);
        AssertAt(At(expected, 0), body);
    }

    [Fact]
    public void APassivePushIsSharedByRadiusAndPassedOn()
    {
        // `last` only touches `large`. `small` then overlaps `large` by 0.15 and yields 0.1 of it,
        // `large` 0.05; this new overlap with `last` is split 2 to 1 again.
        var last = Insert(0.1f, At(0.3f, 0));
        var large = Insert(0.2f, At(0, 0));
        var small = Insert(0.1f, At(-0.15f, 0));

        AssertAt(At(-0.25f, 0), small);
        AssertAt(At(0.05f - 0.05f / 3, 0), large);
        AssertAt(At(0.3f + 0.1f / 3, 0), last);
    }

    [Fact]
    public void HeadOnMeetingsSlideRightAndLeftInTurn()
    {
        var sides = new[] { -2f, 0 }.Select(x =>
        {
            var other = Insert(0.2f, At(x, 0.1f));
            var walker = Insert(0.2f, At(x, -1));
            walker.Move(At(x, -0.2f), passive: false);
            Assert.Equal(0.4f, (walker.Pos - other.Pos).Length, precision: 5);
            return Math.Sign(walker.Pos.x - x);
        });

        Assert.Equal([1, -1], sides);
    }

    [Fact]
    public void ABodyThatIgnoresOthersIsStillHeldOffBuildings()
    {
        var building = _map.InsertAgent(isStatic: true, 1, At(0, 0), skipAgent: false, null);
        var bystander = Insert(0.25f, At(-3, 0));
        var body = _map.InsertAgent(isStatic: false, 0.25f, At(-3, 0.1f), skipAgent: true, null);
        body.Move(At(-1, 0), passive: false);
        building.Move(At(1, 1), passive: true);

        Assert.Equal(1.25f, body.Pos.Length, precision: 5);
        AssertAt(At(-3, 0), bystander);
        AssertAt(At(0, 0), building);
    }

    [Fact]
    public void PositionsOutsideBelongToTheEdgeCells()
    {
        var outside = Insert(0.1f, At(9, -9));
        // Cells of 0.5 over a width of 7.5 give columns 0 to 14, so x = 9 lands in column 14. The
        // query below has radius 0 and still finds the body, by cell and not by distance.
        Assert.Same(_map.SectorMap[14, 0], outside.Sector);
        Assert.Equal([outside], outside.GetAgentList(At(3.7f, -4.4f), 0));

        _map.EraseAgent(outside);
        Assert.Empty(outside.GetAgentList(At(0, 0), 10));
    }

    static VECTOR3 At(float x, float z) => new(x, 0, z);

    static void AssertAt(VECTOR3 expected, CAgent body) =>
        Assert.True((body.Pos - expected).Length < 1e-5f, $"Expected {expected}, found {body.Pos}.");

    CAgent Insert(float radius, VECTOR3 pos) => _map.InsertAgent(isStatic: false, radius, pos, skipAgent: false, null);
}
