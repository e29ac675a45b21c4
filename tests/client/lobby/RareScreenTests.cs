/*
 * Walks through the lobby once per language on a single host and account: a Show method sets up
 * account data or feeds in server messages, then gives Capture the name of a widget that must be
 * visible before the picture is taken. The steps share all state, so their order matters. The
 * stage and shop steps open their tabs in the lobby that an earlier step entered, and the search
 * step comes last because it loads another scene.
 */
namespace Lanekeep.Client.Tests;

/// <summary>
/// Opens the lobby's screens and states that no journey passes, in each language. A missing picture or text fails the
/// test, and the screens are saved in "artifacts/screens/Lobby-LANGUAGE".
/// </summary>
public sealed class RareScreenTests : LobbySceneTest
{
    const int Dwarves = 0, Griffon = 8;
    const int SilverChest = 3, GoldChest = 4;

    [Theory]
    [InlineData("EN")]
    [InlineData("KO")]
    public void EachOpensWithItsPicturesAndTexts(string language)
    {
        GameLanguages.Preferred = language;
        Game.setLanguage();

        ShowRelegationAndRewards();
        ShowChests();
        ShowStages();
        ShowUnits();
        ShowShopNotes();
        ShowSearch();
    }

    /// <summary>
    /// The first name is the widget looked for, the second the picture's file name. The wait runs
    /// before the check, and the waits of successive calls add up: 0.2 and then 1 puts the second
    /// picture 1.2 seconds in.
    /// </summary>
    void Capture(string shown, string name, float after = 0)
    {
        Host.RunFor(after);
        Assert.True(Shows(shown), $"{shown} is not shown.");
        Screenshot($"Lobby-{Language.Current}/{name}");
    }

    void ShowRelegationAndRewards()
    {
        Account.RankingData.Medal = 400;
        // The tier is taken at 400 medals before the count falls to 380, so the lobby entered
        // below has a drop to announce.
        Game.tierCheck();
        Account.RankingData.Medal = 380;
        Account.BonusGacha = CDefine.MaxBonusGacha;
        Game._listMailData.Add(new CMailData
        {
            MailDBKey = "ticket",
            MailType = nameof(CDefine.MailType.MonthlyGoods),
            AssetList = [new CAssetData(CDefine.AssetType.Cash, "", 30)],
        });
        EnterLobby();
        Capture("Demoted", "relegation", after: 2);
        Host.Tap("TierChange/BtnOk");
        Capture("RewardMail", "ticket-mail");
        // The key has to match the mail added above, since the answer names the mail by nothing
        // else.
        Receive(new P2C_ResultReadMail { m_MailDBKey = "ticket", m_Delete = true });

        Host.Tap("BtnDailyReward");
        Receive(new P2C_ResultDailyReward { m_Critical = true, m_DailyRewardStep = 1, m_DailyRewardFinish = true });
        Capture("JewlGain_Double_Anim", "doubled", after: 0.6f);
    }

    void ShowChests()
    {
        Account.GachaList[0] = new CGachaData { ID = SilverChest, Opened = true, OpenDate = SClock.UtcNow.AddHours(2) };
        Account.GachaList[1].ID = UIBox.LoseChest;
        EnterLobby();
        Receive(new P2C_ReportServerNotice { m_Notice = """{"localize":"SHOP_INFO_25"}""" });
        Capture("BtnBox/Clock", "unlocking-and-notice", after: 1.2f);

        Host.Tap("BtnBox");
        TutorialLobby.instance!.showTutorial(3);
        Capture("Tutorial/Guide", "guide-waits");
        TutorialLobby.instance.hideTutorial();
        UIBoxInfo.instance!.show(1, UIBox.LoseChest, bOpening: false);
        UIBoxInfo.instance.callbackBtnThrowAway();
        Capture("PopupMsg", "throw-away");

        // The chest that had two hours left is due at once, which turns its countdown into the
        // ready state captured at the end.
        Account.GachaList[0].OpenDate = SClock.UtcNow;
        Receive(new P2C_ReportAddGacha { m_GachaIdx = 4, m_GachaData = new CGachaData { ID = GoldChest } });
        EnterLobby();
        Capture("Slot_1_get", "new-chest", after: 0.2f);
        Capture("SixSlots", "expired-ticket", after: 1);
        Host.Tap("BoxList/BtnOk");
        Capture("ReadyChest", "ready");
    }

    void ShowStages()
    {
        const int TeamStage = 12;

        Host.Tap("TabStages");
        Capture("NextStage", "first-stage");
        Lobby.showStageInfoPopup(TeamStage);
        Capture("StagePopup/Locked", "locked-stage");
    }

    void ShowUnits()
    {
        Game.FindUnit(Dwarves)!.Level = new UnitCard(Dwarves).MaxLevel;
        EnterLobby();
        Host.Tap("TabUnits");
        UIDeck.instance!.readyToChange(5);
        Capture("SwapPanel", "swap");
        UIDeck.instance.hideChangePanel();
        UIUnitInfo.instance!.show(Dwarves);
        Capture("UnitInfo", "top-level");
        UIUnitInfo.instance.show(Griffon);
        Capture("UnitInfo", "not-owned");
        UIUnitInfo.instance.callbackBtnClose();
    }

    void ShowShopNotes()
    {
        // The dialog opens while nothing has been bought. Raising the count to the full quantity
        // and resetting the open dialog then gives the sold-out view.
        Account.UnitShopData.UnitList[Dwarves] = 0;
        Host.Tap("TabShop");
        UIShop.instance!.callbackBtnPurchaseUnit(0);
        Account.UnitShopData.UnitList[Dwarves] = new UnitCard(Dwarves).Prices.getQuantity();
        UIPurchaseUnit.instance!.reset();
        Capture("PurchaseUnit", "sold-out");
        UIPurchaseUnit.instance.hide();

        UIShop.instance.callbackBtnPurchaseBox(0);
        Capture("ButtonFree", "free-chest");
        UIPurchaseBox.instance!.SetActive(false);
        UIShop.instance.callbackBtnCancelOffer();
        Capture("PopupMsgBig", "withdrawal");
    }

    void ShowSearch()
    {
        Host.Load("Waiting");
        Capture("Rivals", "duel-search", after: 2);
        // These 60 seconds follow the 2 above, so the notice must have appeared by second 62 of
        // the search.
        Capture("PopupMsg", "long-search", after: 60);
    }
}
