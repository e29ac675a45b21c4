/*
 * Feeds server packets and result codes to the network manager and checks the effect on the
 * account data, the messages on screen and the stored credentials. Most tests go through Receive,
 * with Report as a shorthand for value changes. The filter test picks its own session key through
 * Net.WriteLocal, and the truncated packet is passed directly to Net.OnRecvSession.
 */
namespace Lanekeep.Client.Tests;

public sealed class HandlerTests : ClientTest
{
    /// <summary>
    /// Values travel as text whatever their type, and the id stays empty for those that belong to
    /// the account as a whole.
    /// </summary>
    static void Report(CDefine.ValueType type, string value, string id = "") =>
        Receive(new P2C_ReportValue { m_ValueType = type.ToString(), m_Value = value, m_ID = id });

    /// <summary>
    /// The rows probe both edges of the ignored range: -2 and -98 are skipped, while their
    /// neighbours -1 and -99 are handled.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(-1, true)]
    [InlineData(-2, false)]
    [InlineData(-98, false)]
    [InlineData(-99, true)]
    [InlineData(-103, true)]
    public void AFilteredHandlerIgnoresTheCopiesOfComputerPlayers(long sessionKey, bool handled)
    {
        // Cleared first, so that a value found afterwards can have come from this packet alone.
        ClientInfo.Instance.ServerDefineValue = null;
        Net.WriteLocal(sessionKey, new P2C_ReportDefine());
        Assert.Equal(handled, ClientInfo.Instance.ServerDefineValue is not null);
    }

    [Fact]
    public void AnUnknownPacketIsDroppedButATruncatedOneEndsTheSession()
    {
        LogIn();
        // This packet type is in neither handler list of DispatchTableTests.
        Receive(new P2C_ReportMyRanking());
        Host.Step();
        Assert.True(Net.PlaySession.Connected);

        Net.OnRecvSession(Net.PlaySession.SessionKey, [15]);
        Host.Step();
        Assert.False(Net.PlaySession.Connected);
    }

    /// <summary>
    /// A new Result member fails here until its message exists in the error sheet.
    /// </summary>
    [Fact]
    public void EveryResultCodeHasAMessage() =>
        Assert.All(Enum.GetValues<Result>(), code =>
            Assert.True(Language.Has(NetManager.GetErrorMsg((ushort)code), TextSheet.Error)));

    [Theory]
    [InlineData(Result.PassMinorError, false, false)]
    [InlineData(Result.NicknameDuplicated, true, false)]
    [InlineData(Result.FriendAlready, false, false)]
    [InlineData(Result.ShortCash, false, true)]
    public void OutsideTheLobbyARefusalShowsABoxAToastOrNothing(Result code, bool box, bool toast)
    {
        Net.OnResultError((ushort)code);
        Assert.Equal((box, toast), (Message is not null, Scenes.Find<UINotice>() is not null));
    }

    /// <summary>
    /// A "localize" entry wins, then the player's language with its case ignored, then "en". Text
    /// with none of these, or that is not JSON, comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("""{"localize":"OK","ko":"x"}""", "OK")]
    [InlineData("""{"en":"Hello","ko":"안녕"}""", "안녕")]
    [InlineData("""{"en":"Hello"}""", "Hello")]
    [InlineData("""{"fr":"Salut"}""", """{"fr":"Salut"}""")]
    [InlineData("Plain", "Plain")]
    [InlineData("", "")]
    public void AServerTextIsGivenInThePlayersLanguage(string text, string expected) =>
        Assert.Equal(expected, NetManager.ConvertLoclizeText(text, "KO"));

    [Fact]
    public void AKickEndsTheGameWhicheverWayItsBoxIsClosed()
    {
        Receive(new P2C_ReportKick { m_KickType = (byte)CDefine.KickType.DBError });
        Assert.Null(Message);

        Receive(new P2C_ReportKick { m_KickType = (byte)CDefine.KickType.Duplicate });
        // Escape closes the box without its button being tapped, and the game still quits.
        Host.Press(Key.Escape);
        Assert.True(Device.Application.IsQuitRequested);
    }

    [Fact]
    public void AGainIsMarkedForTheLobbyAndAPaymentIsNot()
    {
        Account.Cash = 10;
        Report(CDefine.ValueType.Cash, "25.9");
        // The fraction is dropped, so 25.9 counts as 25, and the amount held before the gain is
        // kept in _oldGem.
        Assert.Equal((25, true, 10), (Account.Cash, Game._bGetGem, Game._oldGem));

        Report(CDefine.ValueType.Cash, "5");
        Assert.Equal((5, false), (Account.Cash, Game._bGetGem));

        // 16777217 is 2^24 + 1, which a float rounds to 16777216. Text that is no number leaves
        // the amount untouched.
        Report(CDefine.ValueType.Money, "16777217");
        Report(CDefine.ValueType.Money, "plenty");
        Assert.Equal(16777216, Account.Money);

        Account.RankingData.TeamMedal = 100;
        Report(CDefine.ValueType.TeamMedal, "70");
        // The difference is new minus old: 70 - 100.
        Assert.Equal(-30, PlayMgr.instance._diffMedal);
    }

    [Fact]
    public void AFirstCardAddsItsUnitAndQueuesItAsNew()
    {
        // The first count for an unknown id creates the unit at level 1, and the next replaces the
        // count rather than adding to it, giving 5 and not 8. A non-numeric id is ignored, and a
        // level for a unit not owned creates nothing.
        Report(CDefine.ValueType.UnitCount, "3", id: "12");
        Report(CDefine.ValueType.UnitCount, "5", id: "12");
        Report(CDefine.ValueType.UnitCount, "9", id: "twelve");
        Report(CDefine.ValueType.UnitLevel, "4", id: "13");

        var unit = Assert.Single(Account.UnitList);
        Assert.Equal((12, 1, 5), (unit.ID, unit.Level, unit.Count));
        Assert.Equal([12], Game._listNewUnit);
    }

    [Fact]
    public void LevelTwoIsTheFirstLevelUpThatIsReported()
    {
        List<string> lines = [];
        void Note(LogLevel _, string line) => lines.Add(line);
        Log.Written += Note;
        Report(CDefine.ValueType.Level, "1");
        Report(CDefine.ValueType.Level, "2");
        Log.Written -= Note;

        // One line for two reports means that level 1 logged nothing.
        Assert.Contains("Levelup_01", Assert.Single(lines), StringComparison.Ordinal);
    }

    [Fact]
    public void ANewAccountsPasswordGoesToTheSecureStorageOnly()
    {
        // A guest id is set beforehand so that the assertion below can see it being cleared.
        StoredAccount.UserID = "guest";
        Receive(new G2C_ResultCreateAccount { m_AccountID = "aldric", m_Password = "hunter2" });

        Assert.Equal(
            ("Quorvane", "aldric", ""), (StoredAccount.CertType, StoredAccount.AccountID, StoredAccount.UserID));
        Assert.Equal("hunter2", Device.SecureStorage.Get("Password"));
        Assert.False(Device.Preferences.HasKey("Password"));
    }
}
