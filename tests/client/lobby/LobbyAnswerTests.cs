/*
 * Feeds the lobby server answers, both refusals and rewards, and compares account, screen and sent
 * requests afterwards. The refusal tests rely on a snapshot of the account or on restarting the
 * store manager, the reward tests on the order in which popups appear. Each test enters the lobby
 * first, because the answers are handled by the loaded scene.
 */
namespace Lanekeep.Client.Tests;

/// <summary>What the lobby makes of the server's answers about purchases and rewards.</summary>
public sealed class LobbyAnswerTests : LobbySceneTest
{
    const string Gems = "gem_100";

    /// <summary>
    /// The flag tells whether the refusal's text must appear on screen. The last three answers are
    /// refused silently, yet they must leave account and lobby just as untouched.
    /// </summary>
    [Theory]
    [InlineData(typeof(P2C_ResultBuy), true)]
    [InlineData(typeof(P2C_ResultBilling), true)]
    [InlineData(typeof(P2C_ResultChangeDeck), true)]
    [InlineData(typeof(P2C_ResultOpenGacha), true)]
    [InlineData(typeof(P2C_ResultRunGacha), true)]
    [InlineData(typeof(P2C_ResultDropGacha), true)]
    [InlineData(typeof(P2C_ResultBonusGacha), true)]
    [InlineData(typeof(P2C_ResultDailyReward), true)]
    [InlineData(typeof(P2C_ResultUseCoupon), true)]
    [InlineData(typeof(P2C_ResultDailyGacha), false)]
    [InlineData(typeof(P2C_ResultReadMail), false)]
    [InlineData(typeof(P2C_ResultMatchDrop), false)]
    public void ARefusalChangesNothingAndLeavesTheLobbyUsable(Type answerType, bool isExplained)
    {
        Account.GachaList[0].ID = 4;
        Account.DailyRewardStep = 3;
        EnterLobby();
        // The whole account is compared as JSON, so a change to any serialized field is noticed
        // without naming it. The lobby object is kept to detect a reload of the scene.
        var (lobby, before) = (Lobby, SJson.ObjectToJson(Account));
        // Only the result is filled in. The other fields keep their defaults, so a handler that
        // applied the answer despite the refusal would write those into the account.
        var answer = (PlayAnswer)Activator.CreateInstance(answerType)!;
        answer.m_Result = (ushort)Result.ShortCash;

        Receive(answer);
        Host.RunFor(0.2f);

        var message = NetManager.GetErrorText(answer.m_Result);
        Assert.Equal(isExplained, Scenes.FindAll<Label>().Exists(label => label.Text == message));
        Assert.Equal(before, SJson.ObjectToJson(Account));
        Assert.Same(lobby, Lobby);
        // The battle button must be reachable, not just visible, so neither a lock nor a message
        // may cover it.
        Assert.NotNull(HeadlessHost.FindTappable("BtnBattle"));
    }

    /// <summary>
    /// Success and PassMinorError both settle the receipt, so one request is all the server gets.
    /// ShortCash leaves it unsettled, and the restart sends it a second time.
    /// </summary>
    [Theory]
    [InlineData(Result.Success, 1)]
    [InlineData(Result.PassMinorError, 1)]
    [InlineData(Result.ShortCash, 2)]
    public void OnlyARefusedReceiptIsSentAgainAtTheNextStart(Result result, int receipts)
    {
        EnterLobby();
        Await(IAPMgr.instance.isInitialized);
        IAPMgr.instance.requestBuy(Gems);
        // The answer may only be delivered once the server has the request; otherwise there would
        // be no receipt for it to settle.
        Await(() => Server.Got<C2P_RequestBilling>().Count == 1);
        Receive(new P2C_ResultBilling { m_Result = (ushort)result, m_ProductID = Gems });

        // Destroying the manager and asking for its instance again plays the part of a new start,
        // in which kept receipts are looked up.
        IAPMgr.instance.Object.DestroyNow();
        Await(IAPMgr.instance.isInitialized);
        // Waits until the client has finished writing, so that a repeated receipt is counted if
        // there is one.
        Await(() => !Net.IsReliableWriting);

        Assert.Equal(receipts, Sent<C2P_RequestBilling>().Count);
    }

    [Fact]
    public void ADoubledDailyRewardIsCheeredWithoutBlockingTheCalendar()
    {
        EnterLobby();
        Host.Tap("BtnDailyReward");

        Receive(new P2C_ResultDailyReward { m_Critical = true, m_DailyRewardStep = 1, m_DailyRewardFinish = true });
        Host.RunFor(1);

        Assert.True(Shows("JewlGain_Double_Anim"));
        // Step 1 with today's reward claimed makes 1 + 1 = 2 ticks.
        Assert.Equal(2, HeadlessHost.FindShown("DailyReward/Checked").Count());
        // Tapped while the doubling animation is still shown, so the tap proves that the animation
        // does not block the button. The long run afterwards checks that it goes away by itself.
        Host.Tap("DailyReward/BtnOk");
        Host.RunFor(9.5f);
        Assert.False(Shows("DailyReward") || Shows("JewlGain_Double_Anim"));
    }

    /// <summary>
    /// The chest result is last in the list but is read and shown first, and the gift has to wait
    /// until it is closed. The mail without rewards is then requested without a popup, and only its
    /// answer lets the gift appear.
    /// </summary>
    [Fact]
    public void AChestsContentsComeBeforeAnEarlierRewardMailAndAnEmptyMailIsReadUnseen()
    {
        EnterLobby();
        CMailData[] mails =
        [
            Mail("empty", CDefine.MailType.Normal),
            Mail("gift", CDefine.MailType.Popup, new CAssetData(CDefine.AssetType.Cash, "", 5)),
            Mail("4", CDefine.MailType.GachaResult, new CAssetData(CDefine.AssetType.Money, "", 50)),
        ];

        Receive(new P2C_ReportMailList { m_MailList = [.. mails] });
        Receive(new P2C_ResultReadMail { m_MailDBKey = "4", m_Delete = true });
        // Long enough for the chest to finish opening; the gift must still be held back at that
        // point.
        Host.RunFor(4);
        Assert.False(Shows("RewardMail"));

        Host.Tap("BoxOpenResult/ButtonOK");
        Assert.Equal(["4", "empty"], Sent<C2P_RequestReadMail>().Select(request => request.m_MailDBKey));
        Receive(new P2C_ResultReadMail { m_MailDBKey = "empty", m_Delete = true });
        Assert.Equal("x5", TextOf("RewardMail/Amount"));

        static CMailData Mail(string key, CDefine.MailType type, params CAssetData[] rewards) =>
            new() { MailDBKey = key, Message = key, MailType = type.ToString(), AssetList = [.. rewards] };
    }
}
