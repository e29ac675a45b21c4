namespace Lanekeep.Client;

public sealed partial class NetManager
{
    const char TokenSeparator = ':';

    /// <summary>A request for the gate alone, sent in place of the request for a play server.</summary>
    INetPacket? GateServerSendPacket;

    /// <summary>The play server has accepted the latest login. A lost connection does not clear this.</summary>
    public bool IsLogin { get; private set; }

    public string AccountID { get; private set; } = "";
    public string UserID { get; private set; } = "";
    public string CertType { get; private set; } = "";
    string CertString { get; set; } = "";

    /// <summary>Logs in afresh with the publisher's player id and access token, at the configured gate.</summary>
    public void ReliableConnect(string? accountID, string? certString)
    {
        CertString = certString ?? "";
        AccountID = accountID ?? "";
        UserID = "";
        StartRoutine(LogInAfresh(UseConfiguredGate));
    }

    /// <summary>For developers: logs in afresh as the given user, at the given gate.</summary>
    public void ReliableConnect(string userID, string gateIP, ushort gatePort) =>
        StartRoutine(LogInAfresh(() =>
        {
            AccountID = "";
            UserID = userID;
            GateServerIP = gateIP;
            GateServerPort = gatePort;
        }));

    /// <summary>Sends a request that the gate answers itself, such as a sign-up. No login follows.</summary>
    public void ConnectGateServer(INetPacket packet) => StartRoutine(SendToGate(packet));

    IEnumerator<Wait> LogInAfresh(Action chooseGate)
    {
        while (!Config.instance.IsLoaded)
            yield return Wait.Frame;

        ReloadTableIfPatched();
        chooseGate();
        ReliableChangeServer(null);
    }

    IEnumerator<Wait> SendToGate(INetPacket packet)
    {
        UseConfiguredGate();
        GateServerSendPacket = packet;
        CloseGateServer();
        yield return Wait.Frame;
        ConnectGateServer();
    }

    void UseConfiguredGate()
    {
        var config = Config.instance.ConfigData;
        GateServerIP = config?.GateIP;
        GateServerPort = (ushort)(config?.GatePort ?? 0);
    }

    void GreetGate()
    {
        if (GateServerSendPacket is { } request)
            WriteGateServer(request);
        else
            C2G_RequestServer(AccountID, UserID, CertType);
        GateServerSendPacket = null;
    }

    [PacketHandler]
    void G2C_ResultServer(G2C_ResultServer answer)
    {
        if (Succeeded(answer, answer.m_Result))
            MoveToPlayServer(answer);
        CloseGateServer();
    }

    void MoveToPlayServer(G2C_ResultServer answer)
    {
        if (answer.m_Token.Split(TokenSeparator) is not [var xorKey, var aesKey, ..])
        {
            Log.Warning("The gate's token does not hold two keys.");
            return;
        }

        AccountID = answer.m_AccountID;
        UserID = answer.m_UserID;
        PlayServerIP = answer.m_IP;
        PlayServerPort = answer.m_Port;
        UseCipherKeys(xorKey, aesKey);
        ConnectPlayServer();
    }

    void RequestLogin() =>
        WritePlayServer(new C2P_RequestLogin
        {
            m_AccountID = AccountID,
            m_UserID = UserID,
            m_CertType = CertType,
            m_CertString = CertString,
            m_RequirePassword = UserID != StoredAccount.UserID,
            m_ServerVersion = CDefine.ServerVersion,
            m_Platform = StorePlatform.ToString(),
            m_CountryCode = PXSystem.countryCode,
            m_LanguageCode = PXSystem.languageCode,
            m_UtcOffset = (int)Math.Round(SClock.Provider.GetLocalNow().Offset.TotalHours, MidpointRounding.ToEven),
        });

    /// <summary>Whose store serves this device; <see cref="CDefine.PlatformType.Max"/> on a desktop.</summary>
    static CDefine.PlatformType StorePlatform => Device.Application.Platform switch
    {
        PlatformKind.Android => CDefine.PlatformType.Google,
        PlatformKind.IOS => CDefine.PlatformType.Apple,
        _ => CDefine.PlatformType.Max,
    };

    [PacketHandler]
    void P2C_ResultLogin(P2C_ResultLogin answer)
    {
        var result = (Result)answer.m_Result;
        IsLogin = result is Result.Success or Result.DeletedUser;
        if (Succeeded(answer))
            RegisterForPush();
        else if (!IsLogin && !IsFatal(result))
            ClosePlayServer(); // The waiting writer retries only once the session is gone.
    }

    [PacketHandler]
    void P2C_ResultLoginAccount(P2C_ResultLoginAccount answer)
    {
        // A change of account takes effect at the next login; there is nothing to do now.
    }
}
