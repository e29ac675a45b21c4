/*
 * Plays cards in a running battle by tapping tiles and the field, then checks the notice, the
 * card's state and the requests sent. The server only listens, so each of its answers is fed in by
 * hand with Receive. Most tests call Start first and then use SetMana or Stock to bring a card to
 * the state they need. Stock also selects the card, so the next tap on its tile acts at once
 * instead of selecting it.
 */
namespace Lanekeep.Client.Tests;

public sealed class CardTests : BattleSceneTest
{
    [Fact]
    public void ACardIsContractedThenCreatesAUnitWhichIsPlacedFromStock()
    {
        Start();
        SetMana(8);
        // The first tap selects the card and the second one starts the contract. Creating a unit
        // below takes two taps in the same way.
        Host.Tap(TileOf(Dwarves));
        Screenshot("battle-contract");
        Host.Tap(TileOf(Dwarves));
        Assert.Equal(ContractState.Contracting, Card(Dwarves).ContractState);
        Assert.Equal(ContractState.NoneTree, Card(Gunners).ContractState);

        // Gunners stay locked until the contract of Dwarves has run its full time; the extra 0.1
        // seconds carries the clock safely past it.
        Host.RunFor(Card(Dwarves).Manainfo.Contracttime + 0.1f);
        Assert.Equal(ContractState.AbleContract, Card(Gunners).ContractState);

        Host.Tap(TileOf(Dwarves));
        Host.Tap(TileOf(Dwarves));
        Screenshot("battle-create");
        Host.RunFor(Card(Dwarves).Manainfo.CreateTime);
        Assert.Equal("x 1", TextOf("Deck_1/Card_1/BuildCard"));
        Screenshot("battle-stock");

        // This point lies in the zone of spawn 2. Placing the last unit in stock also clears the
        // selection.
        TapField(2.6f, 0);
        Assert.Equal((0, MouseControl.NoCard), (Card(Dwarves).BuildCardCount, Selected));
        Assert.Equal(Dwarves, Assert.Single(Sent<C2P_RequestContract>()).m_UnitID);
        Assert.Equal(Dwarves, Assert.Single(Sent<C2P_RequestCreate>()).m_UnitID);
        Assert.Equal(2, Assert.Single(Sent<C2P_RequestSpawn>()).m_SpawnIdx);
    }

    [Fact]
    public void EveryRefusalSaysWhyAndSendsNothing()
    {
        Start();
        SetMana(9);
        Host.Tap(TileOf(Gunners));
        Assert.Equal((Alert(1), MouseControl.NoCard), (Notice, Selected));

        // Gunners are still locked, but with no mana the shortage is what gets reported.
        SetMana(0);
        Host.Tap(TileOf(Gunners));
        Assert.Equal(Alert(2), Notice);

        // The next notice has the same text, so the old one is hidden first; otherwise it could
        // satisfy the check by itself.
        UIGame.instance!._uiNotice.hide();
        Host.Tap(TileOf(Swordsman));
        Assert.Equal((Alert(2), Swordsman), (Notice, Selected));

        Stock(Dwarves, 0);
        Host.Tap(TileOf(Dwarves));
        Assert.Equal(Alert(3), Notice);

        SetMana(9);
        // Settings caps the population at 10 for the first minute, so 9 leaves too little room for
        // Dwarves.
        Controls.GamePopManager!.NowPop = 9;
        Host.Tap(TileOf(Dwarves));
        Assert.Equal(Alert(4), Notice);

        TapField(0, 0);
        Assert.Equal(Alert(9), Notice);

        Stock(Bard, 1);
        // The highest possible count exceeds any worker limit. The refusal must also leave the
        // Bard in stock.
        Clock.NowWorker = int.MaxValue;
        TapField(0, 0);
        Assert.Equal((Alert(10), 1), (Notice, Card(Bard).BuildCardCount));

        // The player does not own this card, so even a finished contract does not let it be
        // selected.
        Card(DwarfLord).ContractState = ContractState.SuccessContract;
        Host.Tap(TileOf(DwarfLord));
        Assert.Equal((Alert(9), MouseControl.NoCard), (Notice, Selected));

        Assert.Empty(Sent<C2P_RequestContract>());
        Assert.Empty(Sent<C2P_RequestCreate>());
        Assert.Empty(Sent<C2P_RequestSpawn>());
    }

    [Fact]
    public void TheServersRefusalUndoesAContractOrACreate()
    {
        Start();
        SetMana(9);
        Stock(Dwarves, 2);
        Host.Tap(TileOf(Dwarves));
        // The refusal carries a stock of 1, which replaces the 2 held locally.
        Receive(new P2C_ResultCreate { m_Result = (ushort)Result.ShortMana, m_UnitID = Dwarves, m_UnitCount = 1 });
        Assert.Equal(Alert(3), Notice);

        Controls.CardInfoManager!.SetContract(Swordsman);
        Receive(new P2C_ResultContract { m_Result = (ushort)Result.TechTreeError, m_UnitID = Swordsman });
        Assert.Equal(Alert(1), Notice);

        // Running on shows that neither timer survives the refusal: no card is added, and the
        // Swordsman does not become contracted.
        Host.RunFor(5);
        Assert.Equal((1, ContractState.AbleContract), (Card(Dwarves).BuildCardCount, Card(Swordsman).ContractState));
    }

    [Fact]
    public void AClickThatSlipsALittleIsStillAClick()
    {
        Start();
        Stock(Dwarves, 0);

        SetMana(9);
        // The pointer moves about 23 pixels, which must still count as a tap on the selected card
        // and start the build.
        Host.Drag(TileOf(Dwarves), TileOf(Dwarves) + new Vector2(20, 12));

        Assert.Equal((BuildState.Building, Dwarves), (Card(Dwarves).BuildState, Selected));
    }

    [Fact]
    public void ARejoinCountsTheOwnWorkersOnTheField()
    {
        Enter(rejoins: true);

        // Seat 0 is the player's own, so two of the three Bards count. The index gives each unit
        // its own number.
        foreach (var (index, seat) in ((int[])[0, 1, 0]).Index())
            PlayMgr.spawnUnit(seat, Bard, index, 0, 1, Vector3.Zero, Vector3.UnitZ, 100, 100, false);

        Assert.Equal("2", TextOf("Text_Worker"));
    }

    [Fact]
    public void AWorkerTakesItsSlotOnlyWhenItIsSent()
    {
        Start();
        Stock(Bard, 1);
        // A spawn index of -1 leaves the middle zone without a route, so the first tap sends
        // nothing and must not use up a worker slot.
        CheckLineControl.At(OnScreen(0, 0), CheckLineControl.GroundLayer)!._idxSpawn = -1;

        TapField(0, 0);
        Assert.Equal("0", TextOf("Text_Worker"));

        TapField(2.6f, 0);
        Assert.Equal("1", TextOf("Text_Worker"));
    }

    [Fact]
    public void CreateTimersRestInTheStepInWhichAContractEnds()
    {
        Start();
        Stock(Dwarves, 0);
        var cards = Controls.CardInfoManager!;
        cards.SetContract(Swordsman);
        Host.RunFor(1);
        cards.SetCardBuild(Dwarves);
        var lead = Card(Swordsman).NowTime;

        Host.RunUntil(() => Card(Swordsman).ContractState == ContractState.SuccessContract);

        // The two timers run side by side from the lead onwards. If the contract took 5 seconds
        // and the lead were 1, the create timer should read 4, or up to one fixed step less,
        // because it may rest in the step that ends the contract. The small margins absorb
        // rounding.
        var shared = Card(Swordsman).Manainfo.Contracttime - lead;
        Assert.InRange(Card(Dwarves).NowTime, shared - 1.01f * GameTime.FixedStep, shared + 0.001f);
    }

    [Fact]
    public void TheMatesPanelShowsTheMatesOwnUnitsAndTheirStock()
    {
        // Seats 1 and 3 form a team, so the mate is Grimhold in seat 1. The plates list each team
        // in seat order.
        Enter(seat: 3, seats: 4);
        Receive(new P2C_ReportMatchStart());
        Host.RunFor(0.5f);
        Assert.Equal("Grimhold", Controls.UITeamDeckInfo!._txtNickname.Text);
        Screenshot("battle-mate-deck");
        Host.RunFor(2.3f);
        string[] plates = ["My1", "My2", "Enemy1", "Enemy2"];
        Assert.Equal(["Grimhold", "Morwen", "Aldric", "Brienna"], plates.Select(TextOf));
        Screenshot("battle-team-intro");

        Receive(new P2C_ReportTeamContract { m_UnitID = Griffon });
        Host.RunFor(3);
        // The report says 7, yet the panel below shows one card, so its stock does not come from
        // this number.
        Receive(new P2C_ReportTeamCreate { m_UnitID = Griffon, m_UnitCount = 7 });
        Host.RunFor(3);
        Controls.UIInGameTeamDeckInfo!.show();
        Receive(new P2C_ReportGetSpell { m_UserIdx = 1, m_SpellIdx = 2, m_DamageRate = 1 });
        // Seat 3 is the player, so this cast must not clear the icon of the spell that the mate in
        // seat 1 has just received.
        Receive(new P2C_ReportUseSpell { m_UserIdx = 3, m_SpellIdx = 1, m_LineList = [7], m_EndTime = 1 });

        Assert.NotNull(Controls.UIInGameTeamDeckInfo._ImgSpell.Sprite);
        Assert.Equal("x 1", TextOf($"{UIInGameTeamDeckInfo.ObjectName}/Deck_1/Card_1/BuildCard"));
        Screenshot("battle-mate-panel");
        Host.Tap(Controls.TeamCardControl!.TileOf(Dwarves)!.Rect.ScreenCentre);
        Assert.Equal(MouseControl.NoCard, Selected);
    }
}
