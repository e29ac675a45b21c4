/*
 * Checks that pointer positions on the field lead to the right lane for units and spells, and to
 * none where the interface or the rules stand in the way. Tests turn a place in the world into a
 * screen point, send taps, drags or single pointer events there, and compare the requests that
 * leave. A card needs stock and a spell needs SetSpell before either can be dropped, so tests that
 * expect no request prepare these first.
 */
namespace Lanekeep.Client.Tests;

public sealed class PlacementTests : BattleSceneTest
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 0)]
    [InlineData(4, 1)]
    [InlineData(4, 2)]
    [InlineData(4, 3)]
    public void AUnitOrSpellGoesWhereItWasDroppedFromEverySeat(int seats, int seat)
    {
        Start(seat, seats);
        var routes = BattleMap.Graph.GetSpawnRouteList(seat)!.OfType<CSpawnRoute>().ToList();
        Stock(Dwarves, routes.Count);
        foreach (var route in routes)
        {
            // Placements need a short gap between them, or the next drop would not count.
            Host.RunFor(0.3f);
            Host.Drag(TileOf(Dwarves), Seen(route.Lookat));
        }

        Assert.Equal([0, 1, 2], Sent<C2P_RequestSpawn>().Select(request => request.m_SpawnIdx));

        // With four seats, only the listed roads are tried.
        int[] roads = seats == 2 ? [0, 1, 2] : [1, 3, 5, 7, 8, 9, 10, 11];
        foreach (var road in roads)
        {
            var points = BattleMap.Graph.WayPointList.FindAll(point => point.LineIdx == road);
            // A cast uses up the spell, so each road gets a new one.
            Controls.ActionLayoutControl!.SetSpell(1, 1);
            Host.Drag(Controls.ActionLayoutControl.btn_spell!.Rect.ScreenCentre, Seen(points[points.Count / 2].Pos));

            var cast = Sent<C2P_ReportUseSpell>()[^1];
            // One route may cover several roads, so the test asks whether the road is among them,
            // not whether it is the only one.
            Assert.Contains(road, BattleMap.Route(cast.m_BaseUserIdx, cast.m_SpawnIdx).SpellLineList);
        }

        // Seats may see the field turned round, so the place is flipped for the viewer before it
        // is projected; otherwise the drop would land on another seat's view of it.
        static Vector2 Seen(VECTOR3 place) =>
            Camera.View.WorldToScreen(PlayMgr.flipDimension(new(place.x, 0, place.z)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void NoButtonLiesOverAZone(int seats)
    {
        Start(0, seats);
        // Opening the picker puts its buttons under the check as well.
        Host.Tap("ButtonEmoticon");
        Screenshot($"battle-emoticons-{seats}");

        foreach (var button in Scenes.FindAll<Button>().Where(button => button.Rect.Width > 0))
        {
            // Screen heights grow upwards, so adding half the height gives the middle of the
            // button's top edge, the part that reaches furthest into the field.
            var top = button.Rect.ScreenCentre + new Vector2(0, button.Rect.Height / 2);
            Assert.True(CheckLineControl.At(top, CheckLineControl.GroundLayer) is null, button.Object.Path);
        }
    }

    [Fact]
    public void TheRouteUnderAHeldPointerBlinksAndLettingGoElsewhereKeepsTheUnit()
    {
        Start(seat: 1, seats: 4);
        Stock(Dwarves, 1);
        var pointer = Controls.MouseControl!;

        Host.Send(new InputEvent(InputKind.PointerDown, OnScreen(2.6f, 0)));
        Assert.Equal(6, pointer.LitRoad);
        Host.Send(new InputEvent(InputKind.PointerMove, OnScreen(-2.6f, 0)));
        Assert.Equal(8, pointer.LitRoad);
        Screenshot("battle-aiming");

        // This point belongs to no zone, so letting go there puts out the light but keeps the card
        // selected and in stock.
        Host.Send(new InputEvent(InputKind.PointerUp, OnScreen(0, -4.2f)));
        Assert.Equal((-1, Dwarves, 1), (pointer.LitRoad, Selected, Card(Dwarves).BuildCardCount));
        Assert.Empty(Sent<C2P_RequestSpawn>());
    }

    [Theory]
    [InlineData(0, 3, LaneRoutes.LeftShortcut)]
    [InlineData(1, 2, LaneRoutes.RightShortcut)]
    public void TheDiagonalBendsOnceTheCastleAtItsEndHasFallen(int seat, int opposite, int shortcut)
    {
        const int Castle = 3001, Health = 1000;
        Start(seat, seats: 4);
        // One castle is spawned for each seat in order, so the list can be indexed by seat. ToList
        // makes the lazy query spawn them here, and only once.
        var castles = BattleMap.Graph.NexusWayPoint.Select(site => new Vector3(site!.Pos.x, 0, site.Pos.z))
            .Select((site, owner) => PlayMgr.spawnUnit(owner, Castle, owner, 0, 1, site, site, Health, Health, false))
            .ToList();
        Host.RunFor(2);
        Assert.NotEqual(shortcut, MiddleHighlight());

        // Seat 0 faces seat 3 and seat 1 faces seat 2 on the diagonal; only the fall of that
        // castle bends the route.
        castles[opposite]!.setHp(0);
        Host.RunFor(0.3f);

        Assert.Equal(shortcut, MiddleHighlight());
        Stock(Dwarves, 1);
        Host.Send(new InputEvent(InputKind.PointerDown, OnScreen(0, 0)));
        Screenshot($"battle-shortcut-{seat}");

        static int MiddleHighlight() => CheckLineControl.At(OnScreen(0, 0), CheckLineControl.GroundLayer)!.EffectIndex;
    }

    [Fact]
    public void TheSpellAndTheCardsPutEachOtherDown()
    {
        Start();
        var button = Controls.ActionLayoutControl!;
        Stock(Dwarves, 1);
        // No spell is held yet, so the tap does nothing and the card stays selected.
        Host.Tap("Btn_Spell");
        Assert.Equal((false, Dwarves), (button.ReadySpell, Selected));

        button.SetSpell(1, 1.1f);
        Host.Tap("Btn_Spell");
        Assert.Equal((true, MouseControl.NoCard, "110%"), (button.ReadySpell, Selected, TextOf("Btn_Spell")));
        Screenshot("battle-spell");

        Host.Tap(TileOf(Dwarves));
        Assert.Equal((false, Dwarves), (button.ReadySpell, Selected));
    }

    [Fact]
    public void TapsOnAMessageBoxOrOnTheResultReachNoLane()
    {
        Start();
        // A unit in stock, and later a ready spell, make sure that a tap leaking through to the
        // field would send a request.
        Stock(Dwarves, 1);
        UIPopupMsg.Tell("Hold the line!");
        Host.RunFor(0.4f);
        Host.Tap("ButtonOK");

        Controls.ActionLayoutControl!.SetSpell(1, 1);
        Host.Tap("Btn_Spell");
        Receive(new P2C_ReportMatchEnd { m_Statistics = [new(), new()] });
        TapField(0, 0);

        Assert.Empty(Sent<C2P_RequestSpawn>());
        Assert.Empty(Sent<C2P_ReportUseSpell>());
    }

    [Fact]
    public void PicturesAreRationedButMessagesToTheMateAreNot()
    {
        Start(0, 4);
        // Picture 2 follows 1 too soon and is dropped, while both messages numbered 9 go out, to
        // the team only. After 3 seconds a picture passes again.
        foreach (var id in new[] { 1, 2, 9, 9 })
            Send(id);

        Host.RunFor(3);
        Send(3);

        Assert.Equal(
            [(1, false), (9, true), (9, true), (3, false)],
            Sent<C2P_ReportEmoticon>().Select(sent => (sent.m_EmoticonID, sent.m_TeamOnly)));

        void Send(int id)
        {
            Host.Tap("ButtonEmoticon");
            Host.RunFor(0.25f);
            Host.Tap($"Emoticon_{id}");
        }
    }
}
