/*
 * Checks how the lobby queues what it has to show: level-up, chest, tier change, flying gains,
 * mails and the floating notice. Tests fill Game and Account or report values, then start the
 * queue by entering the lobby or calling CheckLobbyEvent. The lobby works through the queue one
 * step at a time, and OpenEvents tells which popups are open at any moment. A gain that is never
 * played out must not hold up what comes after it.
 */
using ValueType = Global.CDefine.ValueType;

namespace Lanekeep.Client.Tests;

public sealed class LobbyEventTests : LobbySceneTest
{
    /// <summary>
    /// Seconds of simulated time after which a flight or popup animation tested here has ended.
    /// </summary>
    const float PastEveryAnimation = 2.5f;

    static UIGoods TopBar => UIGoods.instance!;

    /// <summary>
    /// Names come in the order of this array, not in the order of opening. The popups must already
    /// exist, so the lobby has to be loaded before this is read.
    /// </summary>
    static string[] OpenEvents =>
    [
        .. new Component?[] { UILevelup.instance, UIBoxList.instance, UITierChange.instance, UIEventReward.instance }
            .Where(popup => popup!.Object.ActiveInHierarchy)
            .Select(popup => popup!.GetType().Name),
    ];

    [Fact]
    public void WhatABattleLeftBehindIsShownOneThingAtATime()
    {
        Account.RankingData.Medal = 150;
        // Records the tier for 150 medals before the report lowers them to 120. Without this
        // earlier tier there would be no drop to show.
        Game.tierCheck();
        Report(ValueType.Medal, 120);
        Report(ValueType.Level, 3);
        Report(ValueType.Money, 1250);
        Account.GachaList[0].ID = 2;
        Game._bGetGacha = true;
        AddMail("gift", new CAssetData(CDefine.AssetType.Cash, "", 5));
        EnterLobby();

        AssertAloneAndClose(nameof(UILevelup), "LevelUp/BtnOk");
        AssertAloneAndClose(nameof(UIBoxList), "BtnOk");
        Assert.Equal("PopupTierDown", UITierChange.instance!.Object.Require<Animator>().State);
        AssertAloneAndClose(nameof(UITierChange), "TierChange/BtnOk");
        Assert.Equal([nameof(UIEventReward)], OpenEvents);
        // The remembered tier has moved on to the new one, so the same drop is not announced
        // again.
        Assert.Equal(0, Game._oldTier!.Tier);

        void AssertAloneAndClose(string popup, string button)
        {
            // Waits well past the animations to show that the popup neither closes by itself nor
            // lets the next one in. Escape brings up a message instead of closing it, and that is
            // cancelled before the popup's own button is tapped.
            Host.RunFor(2 * PastEveryAnimation);
            Host.Press(Key.Escape);
            Host.Tap("PopupMsg/ButtonCancel");
            Assert.Equal([popup], OpenEvents);
            Host.Tap(button);
        }
    }

    [Fact]
    public void GainsFlyIntoTheBarBeforeTheNextMailOpens()
    {
        // Experience starts 5 short of the limit and is then reported as 3. The lower number means
        // the limit was passed, so the gain is 5 + 3 = 8 and not a loss.
        Account.Exp = DBUserLevelTable.instance.getTable(1)!.Exp - 5;
        EnterLobby();
        Report(ValueType.Money, 1250);
        Report(ValueType.Exp, 3);
        Report(ValueType.Cash, 20);
        AddMail("gift", new CAssetData(CDefine.AssetType.Money, "", 5));
        Lobby.CheckLobbyEvent();

        Host.RunFor(1.4f);
        Assert.Equal(("+250", "+8"), (TextOf("GoldGain/Amount"), TextOf("ExpGain/Amount")));
        // Gold keeps its old value until the flight lands. Gems fell from 50 to 20, and a loss has
        // no flight, so the bar shows 20 at once.
        Assert.Equal(("1000", "20"), (TopBar._txtGold.Text, TopBar._txtGem.Text));
        Assert.False(Shows("GemGain"));
        Assert.Empty(OpenEvents);

        Host.RunFor(0.7f);
        Assert.Equal("1250", TopBar._txtGold.Text);
        Assert.False(Shows("GoldGain"));
        Assert.Equal([nameof(UIEventReward)], OpenEvents);
    }

    /// <summary>
    /// In each case a gain was reported but no flight will finish for it: it was traded away, the
    /// scene was left, or the value did not change. If it still counted as pending, the notice
    /// would not appear.
    /// </summary>
    [Theory]
    [InlineData("trade")]
    [InlineData("left during the flight")]
    [InlineData("unchanged experience")]
    [InlineData("unchanged experience beside a real gain")]
    public void AGainThatNothingPlaysForDoesNotHoldUpTheNotice(string cause)
    {
        EnterLobby();
        // The prefix matches both experience cases, while the exact comparison below leaves out
        // only the first. The last case therefore reports unchanged experience and 100 gold
        // together.
        if (cause.StartsWith("unchanged", StringComparison.Ordinal))
            Report(ValueType.Exp, Account.Exp);
        if (cause != "unchanged experience")
            Report(ValueType.Money, 1100);

        if (cause == "trade")
        {
            TopBar.rewardTrade();
        }
        else if (cause == "left during the flight")
        {
            TopBar.reset();
            EnterLobby();
        }

        Game._bFloatingNoticeEvent = true;
        Lobby.CheckLobbyEvent();
        Host.RunFor(PastEveryAnimation);

        Assert.True(Shows("FloatingNotice"));
    }

    [Fact]
    public void AMailOfAnUnknownRewardShowsNothingOfTheLastOne()
    {
        AddMail("gems", new CAssetData(CDefine.AssetType.Cash, "", 30));
        AddMail("cards", new CAssetData(CDefine.AssetType.Unit, "4", 2));
        EnterLobby();
        Assert.Equal("x30", TextOf("RewardMail/Amount"));

        Host.Tap("BtnCollect");
        Assert.True(Lobby._uiScreenLock.ActiveSelf);
        Assert.Equal("gems", Assert.Single(Sent<C2P_RequestReadMail>()).m_MailDBKey);
        Receive(new P2C_ResultReadMail { m_MailDBKey = "gems", m_Delete = true });

        // The second mail holds a unit, for which this popup shows neither amount nor picture.
        // Both must be emptied, or the "x30" of the first mail would stay on screen.
        Assert.Equal("", TextOf("RewardMail/Amount"));
        Assert.Null(UIEventReward.instance!.Object.Require<Image>("Reward").Sprite);
    }

    /// <summary>
    /// Puts the mail straight into the game's list without a server report, so nothing opens until
    /// the lobby next checks its events.
    /// </summary>
    static void AddMail(string key, CAssetData reward) => Game._listMailData.Add(new CMailData
    {
        MailDBKey = key,
        MailType = nameof(CDefine.MailType.Normal),
        AssetList = [reward],
    });
}
