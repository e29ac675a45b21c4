/*
 * Drives the unit cards, unit popup, deck, chest slots, chest opening, shop and mail popup through
 * a headless lobby and checks what the player sees and what is sent. Most tests set fields on
 * Account, call EnterLobby, then feed server answers through Receive or call the UI directly.
 * Results are read from shown objects, from the recorded requests or from Account itself. Account
 * and Game are shared with the running client, so values that the lobby reads while loading must
 * be set before EnterLobby.
 */
namespace Lanekeep.Client.Tests;

public sealed class CollectionTests : LobbySceneTest
{
    const int Dwarves = 0;
    const int DwarfLord = 12;
    const int Griffon = 8;

    static UIDeck Deck => UIDeck.instance!;

    /// <summary>
    /// An unowned unit is modelled by an empty list, not by a unit of level 0, and gets "0/0", an
    /// empty bar and no level background. At level 1 the next level needs 2 cards, so 1 card fills
    /// half the bar and 2 fill it and light the arrow. At level 15 only the bare count is left,
    /// with a full bar but no arrow.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0/0", 0, false)]
    [InlineData(1, 1, "1/2", 0.5f, false)]
    [InlineData(1, 2, "2/2", 1, true)]
    [InlineData(15, 7, "7", 1, false)]
    public void ACardShowsHowNearItsNextLevelIs(int level, int count, string text, float fill, bool arrow)
    {
        Account.UnitList = level == 0 ? [] : [new CUnitData { ID = Dwarves, Level = level, Count = count }];
        var card = UIUnitIcon.create(Place<Image>(UIUnitIcon.Slot("Slot", out _)));

        card.setDefault(Dwarves);

        Assert.Equal((text, fill, arrow), (card._txtExp.Text, card._imgExp.FillAmount, card._imgUp.Object.ActiveSelf));
        Assert.Equal(level > 0, card._imgLevelBg.Object.ActiveSelf);
    }

    /// <summary>
    /// Each upper bound belongs to the slower word: 0.8 is still FASTER and 0.81 is already
    /// FASTEST. Zero has a word of its own, and the negative speed -1 falls back to NORMAL.
    /// </summary>
    [Theory]
    [InlineData(0, "IMPOSSIBLE_TO_MOVE")]
    [InlineData(0.3f, "SLOW")]
    [InlineData(0.45f, "NORMAL")]
    [InlineData(0.6f, "FAST")]
    [InlineData(0.8f, "FASTER")]
    [InlineData(0.81f, "FASTEST")]
    [InlineData(-1, "NORMAL")]
    public void ASpeedOnABoundaryHasTheSlowerWord(float speed, string word) =>
        Assert.Equal($"MOVESPEED_{word}", UnitStats.SpeedKey(speed));

    [Fact]
    public void EveryUnitCanBeDescribedUnownedAndAtItsTopLevel()
    {
        EnterLobby();
        // Walks the units of each group row in the table, so a new row is covered without editing
        // the test.
        foreach (int id in DBGroupInfo_BaseTable.instance.GetRowList().SelectMany(DeckUnits.Of))
        {
            Account.UnitList = [];
            UIUnitInfo.instance!.show(id);
            // Opens the further details too, so a unit whose texts or stats cannot be built for an
            // unowned card fails here.
            UIUnitInfo.instance.callbackBtnMoreInfo();
            Assert.False(Shows("ButtonUpgrade"));

            // With 9999 cards a shortage of cards cannot be what hides the button, which leaves
            // the level cap. The stat must then have no "+" part, as there is no next level to
            // compare with.
            Account.UnitList = [new CUnitData { ID = id, Level = new UnitCard(id).MaxLevel, Count = 9999 }];
            UIUnitInfo.instance.show(id);
            Assert.False(Shows("ButtonUpgrade"));
            Assert.DoesNotContain("+", UIUnitInfo.instance.getStatValue(0), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void GainsShowOnlyWhenTheUpgradeCanBePaidAndTwoTapsSendOneRequest()
    {
        EnterLobby();
        var (popup, unit) = (UIUnitInfo.instance!, new UnitCard(Dwarves));
        // The player already has the 2 cards that level 1 needs, so money, one short of the price,
        // is the only obstacle. The popup then shows the plain stat, without the gain.
        Account.Money = unit.At(1).LevelUpMoney - 1;
        popup.show(Dwarves);
        Assert.Equal($"{unit.At(1).MaxHp}", popup.getStatValue(0));

        // Now the money equals the price exactly, which must be enough. The popup is shown again
        // because its text is read after a fresh show.
        Account.Money++;
        popup.show(Dwarves);
        int gain = unit.At(2).MaxHp - unit.At(1).MaxHp;
        Assert.Equal($"{unit.At(1).MaxHp} <color=#00ff00>+{gain}</color>", popup.getStatValue(0));

        // No answer arrives between the two taps, so the second one meets a request that is still
        // pending and must not send another.
        popup.callbackBtnUpgrade();
        popup.callbackBtnUpgrade();
        Assert.Single(Sent<C2P_RequestBuy>());
    }

    /// <summary>
    /// The deck starts as [0, 1, -3, -4]. Putting 5 in place of -3 sends [0, 1, 5, -4], which the
    /// server refuses. Putting 7 in place of 1 must then send [0, 7, -3, -4]; if the refused change
    /// had been kept, the 5 would show up again in third place.
    /// </summary>
    [Fact]
    public void ARefusedGroupDoesNotTravelInTheNextChange()
    {
        EnterLobby();
        Deck.show();
        Deck.readyToChange(5);
        Deck.change(-3);
        Receive(new P2C_ResultChangeDeck { m_Result = (ushort)Result.ShortUnitCount });
        Deck.readyToChange(7);
        Deck.change(1);

        var decks = Sent<C2P_RequestChangeDeck>().Select(request => request.m_DeckData.GroupList);
        Assert.Equal([[0, 1, 5, -4], [0, 7, -3, -4]], decks);
    }

    [Fact]
    public void AUnitWonAfterTheDeckWasBuiltIsLitAndMarkedUntilItIsLookedAt()
    {
        EnterLobby();
        // Showing and hiding the deck first makes its cards exist before the unit is won. Without
        // this the card would be built from the new data and the update of an existing card would
        // go untested.
        Deck.show();
        Deck.hide();
        Receive(new P2C_ReportValue { m_ValueType = "UnitCount", m_ID = $"{Griffon}", m_Value = "1" });
        Deck.show();

        // Single also proves that the win did not add a second card for the same unit.
        var card = Scenes.FindAll<UIUnitIcon>().Single(icon => icon.UnitID == Griffon);
        Assert.Same(new UnitCard(Griffon).Portrait, card._imgIcon.Sprite);
        Assert.True(card._objNewIcon.ActiveSelf);
        // Opening the unit's popup is what counts as looking at it, and this clears the mark on
        // the card behind it.
        UIUnitInfo.instance!.show(Griffon);
        Assert.False(card._objNewIcon.ActiveSelf);
    }

    /// <summary>
    /// Slot indexes start at zero while the animation names count from one, so slot 1 plays
    /// "slot_4_2_get" and slot 4 plays "Slot_5_get". During the flight both the OK button and the
    /// box in the slot are hidden, and they return when it ends.
    /// </summary>
    [Fact]
    public void ANewChestFliesIntoItsSlotAndClosingEarlyLosesNoButton()
    {
        EnterLobby();
        var list = UIBoxList.instance!;
        Win(slot: 1);
        Assert.Equal("slot_4_2_get", list.lastaniname);
        Assert.False(Shows("BtnOk") || Shows("Slot1/Box"));
        Host.RunFor(2);
        Assert.True(Shows("BtnOk") && Shows("Slot1/Box"));

        Win(slot: 4);
        Assert.Equal("Slot_5_get", list.lastaniname);
        // Closes the panel while the second flight is still running. The next show must bring back
        // what the animation had hidden, or the player would have no OK button.
        list.callbackBtnClose();
        list.show();
        Assert.True(Shows("BtnOk") && Shows("Slot4/Box") && Shows("SixSlots"));

        // The event check is called by hand after the report, because it is the step that lets the
        // lobby act on what has been queued.
        static void Win(int slot)
        {
            Receive(new P2C_ReportAddGacha { m_GachaIdx = slot, m_GachaData = new CGachaData { ID = 4 } });
            Lobby.CheckLobbyEvent();
        }
    }

    [Fact]
    public void RefusedAndOutOfRangeAnswersLeaveTheChestSlots()
    {
        Account.GachaList[0].ID = 4;
        EnterLobby();

        // The first and last answers are refusals that leave the index unset, so applying them
        // would touch slot 0, where chest 4 lies. The two in between carry 6 and -1, just outside
        // the six slots 0 to 5, and must be ignored without an exception.
        Receive(new P2C_ResultOpenGacha { m_Result = (ushort)Result.ShortGachaSlot, m_GachaData = new CGachaData() });
        Receive(new P2C_ResultOpenGacha { m_GachaIdx = 6 });
        Receive(new P2C_ResultRunGacha { m_GachaIdx = -1 });
        Receive(new P2C_ResultDropGacha { m_Result = (ushort)Result.PassMinorError });

        Assert.Equal([4, -1, -1, -1, -1, -1], Account.GachaList.Select(slot => slot.ID));
    }

    /// <summary>
    /// The limit depends on the chest and is inclusive: 400 gold for chest 12 and 1820 for chest
    /// 13. Chest 11 has no jackpot, even with 9999.
    /// </summary>
    [Theory]
    [InlineData(12, 400, true)]
    [InlineData(12, 399, false)]
    [InlineData(13, 1820, true)]
    [InlineData(13, 1819, false)]
    [InlineData(11, 9999, false)]
    public void OnlyARichShopChestIsAJackpot(int chest, int gold, bool jackpot)
    {
        EnterLobby();
        Lobby.showGacha(chest, [new CAssetData(CDefine.AssetType.Money, "", gold)]);

        Assert.Equal(jackpot, Shows("JackPot"));
    }

    [Fact]
    public void AChestCannotBeClosedBeforeItsEndAndLeavesNoCardToTheNext()
    {
        EnterLobby();
        Lobby.showGacha(4, [new CAssetData(CDefine.AssetType.Unit, $"{DwarfLord}", 3)]);
        // This tap comes before any time has passed, so it may hurry the opening but must not
        // close it: the card is still there four seconds later. Only the tap after that closes the
        // result.
        Host.Tap(Screen.Centre);
        Host.RunFor(4);
        Assert.Equal("x3", TextOf("Card0/Count"));
        Host.Tap(Screen.Centre);
        Assert.False(Shows("BoxOpenResult"));

        // This chest holds gold alone, so a card or a gem amount on screen could only be left over
        // from somewhere else. The gem chest below checks the opposite case.
        Lobby.showGacha(2, [new CAssetData(CDefine.AssetType.Money, "", 150)]);
        Host.RunFor(2);
        Assert.False(Shows("Revealed") || Shows("Card0"));
        Assert.Equal("+150", TextOf("BoxOpenResult/Gold"));
        Assert.False(Shows("BoxOpenResult/Gems"));

        Lobby.showGacha(2, [new CAssetData(CDefine.AssetType.Cash, "", 3)]);
        Host.RunFor(2);
        Assert.Equal("+3", TextOf("BoxOpenResult/Gems"));
    }

    [Fact]
    public void ShopReportsDoNotOpenTheShop()
    {
        EnterLobby();

        Receive(new P2C_ReportGoods());
        Receive(new P2C_ResultBilling { m_ProductID = "gem_100" });
        Receive(new P2C_ResultDailyGacha());

        // The shop object exists as soon as the lobby is loaded, so its active state is checked
        // rather than its presence.
        Assert.False(UIShop.instance!.Object.ActiveSelf);
    }

    /// <summary>
    /// Gems are refused only once the player holds the maximum; at one below it the purchase still
    /// goes through, whatever the ticket. A ticket is refused when more than 30 days are left, so
    /// 29.9 passes and 30.1 does not, whatever the gems.
    /// </summary>
    [Theory]
    [InlineData("gem_100", CDefine.MaxCash, 0, true)]
    [InlineData("gem_100", CDefine.MaxCash - 1, 31, false)]
    [InlineData("ticket_30day", CDefine.MaxCash, 29.9, false)]
    [InlineData("ticket_30day", 0, 30.1, true)]
    public void TheStoreIsNotAskedForMoreThanAPlayerMayHold(string product, int gems, double ticketDays, bool refused)
    {
        Account.Cash = gems;
        Account.GoodsList =
            [new CGoodsData { ProductID = "ticket_30day", EndDate = SClock.UtcNow.AddDays(ticketDays) }];
        EnterLobby();
        // The store must be ready first; otherwise a missing request could come from the start-up
        // and not from the limit.
        Await(IAPMgr.instance.isInitialized);
        UIShop.instance!.show();

        UIShop.instance.buyIAP(DBGoods_infoTable.getGoodsInfo(product)!.Index);

        Assert.Equal((refused, !refused), (Message is not null, IAPMgr.instance.bRequested));
    }

    [Fact]
    public void ARefusedMailLowersTheLockAndClosesItsPopupOnly()
    {
        EnterLobby();
        var mail = new CMailData
        {
            MailDBKey = "7",
            MailType = nameof(CDefine.MailType.Normal),
            AssetList = [new CAssetData(CDefine.AssetType.Money, "", 5)],
        };
        Receive(new P2C_ReportMailList { m_MailList = [mail] });
        // An answer for another mail, "8", must leave the popup of mail "7" open.
        Receive(new P2C_ResultReadMail { m_MailDBKey = "8" });
        Assert.True(UIEventReward.instance!.Object.ActiveSelf);

        // Raises the lock by hand, as collecting a mail would. The refusal for the open mail must
        // lower it again, or the player could tap nothing.
        Lobby._uiScreenLock.SetActive(true);
        Receive(new P2C_ResultReadMail { m_Result = (ushort)Result.PacketError, m_MailDBKey = "7", m_Delete = true });

        Assert.False(UIEventReward.instance.Object.ActiveSelf || Lobby._uiScreenLock.ActiveSelf);
        Assert.Empty(Game._listMailData);
    }
}
