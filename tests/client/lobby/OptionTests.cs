/*
 * Checks the option screen against a publisher whose replies are scripted: withdrawal, connecting
 * an account, changing language and logging in. The constructor logs in a guest, so each test
 * starts with a current player in the blank scene. Leaving that scene, or staying in it, shows
 * whether the client started over.
 */
namespace Lanekeep.Client.Tests;

public sealed class OptionTests : ClientTest
{
    public OptionTests()
    {
        PXSessionForCustomUI.Login(PXIdpCode.Guest, callback: null);
        Host.Step();
    }

    static OrvikGame Publisher => (OrvikGame)Device.Publisher;

    [Fact]
    public void ARefusedWithdrawalLeavesThePlayerLoggedIn()
    {
        Receive(new P2C_ResultDelete { m_Result = (ushort)Result.PassMinorError });
        Host.RunFor(1);

        Assert.NotNull(PXLocalPlayer.currentPlayer);
        Assert.Equal(BlankScene, Scenes.ActiveName);
    }

    /// <summary>
    /// The replies are scripted before the button is used: connecting finds the account taken,
    /// which leads to the logout offer, and the logout then fails. The player must be told and stay
    /// where they are.
    /// </summary>
    [Fact]
    public void AProviderThatIsTakenOffersALogoutWhoseFailureIsTold()
    {
        Publisher.Script(PublisherCall.Connect, PXResultCode.AlreadyUsedIDPAccount);
        Publisher.Script(PublisherCall.Logout, PXResultCode.NetworkFailure);

        Place<UIOption>(UIOption.Layout()).callbackBtnOrvikLogIn();
        Host.RunFor(0.5f);
        Assert.StartsWith(Language.Get("GUEST_LOGIN_NOTICE2"), Message);
        Host.Tap("ButtonOK");

        Assert.True(Host.RunUntil(() => Scenes.FindAll<Label>().Exists(label => label.Text == "로그아웃에 실패 하였습니다.")));
        Assert.Equal(BlankScene, Scenes.ActiveName);
    }

    [Theory]
    [InlineData("ButtonOK", "KO", BootScene.Start)]
    [InlineData("ButtonCancel", "EN", BlankScene)]
    public void ALanguageShortcutStartsOverOnlyOnceConfirmed(string answer, string language, string scene)
    {
        GameLanguages.Preferred = "EN";
        Place<UIOption>(UIOption.Layout()).callbackBtnKorean();
        Host.RunFor(0.5f);
        Host.Tap(answer);
        // The result is ignored on purpose: after a cancel the scene never changes and the wait
        // simply ends at its limit of one second. The comparison below decides both cases.
        Host.RunUntil(() => Scenes.ActiveName != BlankScene, 1);

        Assert.Equal((language, scene), (GameLanguages.Preferred, Scenes.ActiveName));
    }

    /// <summary>
    /// The first two failures are retried without a word. The third, Unknown, ends the attempts,
    /// and its number and name are shown.
    /// </summary>
    [Fact]
    public void ALoginIsTriedAgainUntilThePublisherAnswers()
    {
        Publisher.Script(
            PublisherCall.Login, PXResultCode.NetworkFailure, PXResultCode.ServerTimeout, PXResultCode.Unknown);

        Place<UIOption>(UIOption.Layout()).logIn(PXIdpCode.Google);
        Host.RunFor(0.5f);

        Assert.Equal("99Unknown", Message);
    }
}
