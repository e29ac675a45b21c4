using System.Globalization;

namespace PlayServer;

/// <summary>
/// Stands in for the play server in tutorials, training and stages. It takes requests as packet objects and delivers
/// reports as the bytes that the network would carry, so the client treats a local battle like any other.
/// Creating it turns off the request checks and replaces the match settings for the whole process.
/// </summary>
public sealed partial class CNetManager : SSingleton<CNetManager>, IReportSink
{
    /// <summary>How many times longer a training opponent waits for each mana point.</summary>
    public const float TrainingManaHandicap = 2;

    IReadOnlyList<CUser> m_UserList = [];
    bool m_HasSettings;

    public CNetManager()
    {
        CMatchUser.SkipCheck = true;
        SetupMsgHandler();
        TakeSettings();
    }

    /// <summary>The receiver of the reports. Set it once, when the game starts.</summary>
    public static IBattleClient? Client { get; set; }

    /// <summary>The match that was started last.</summary>
    public CMatch? Match { get; private set; }

    /// <summary>The text of a local file or, for an address, of a download. The caller waits for it.</summary>
    public static string ReadDataFile(string path)
    {
        if (!path.Contains("://", StringComparison.Ordinal))
            return File.ReadAllText(path);

        using var http = new HttpClient();
        return http.GetStringAsync(new Uri(path)).GetAwaiter().GetResult();
    }

    public void StartTutorial(CMapRecord mapRecord, IReadOnlyList<CUser> userList) =>
        Start(mapRecord, mapRecord.SpawnID, userList, MatchSubType.Tutorial);

    /// <summary>Starts a training match, in which the computer plays everyone but the first player.</summary>
    public void StartMatch(CMapRecord mapRecord, IReadOnlyList<CUser> userList)
    {
        foreach (var user in userList.Skip(1))
            user.IsAI = true;

        var match = Start(mapRecord, mapRecord.SpawnID, userList, MatchSubType.Match);
        foreach (var matchUser in match.MatchUserList.Skip(1))
            matchUser.SlowMana(match.Settings.ManaRegen, TrainingManaHandicap);
    }

    /// <summary>Starts a stage and returns the first player's mana regeneration steps.</summary>
    public List<CTimeValue> StartStage(int stageID, IReadOnlyList<CUser> userList)
    {
        var stage = CStageTable.Instance.Find(stageID)
            ?? throw new ArgumentException($"There is no stage {stageID}.", nameof(stageID));
        var map = CMapTable.Instance.Find(stage.MapID)
            ?? throw new ArgumentException($"Stage {stageID} names the missing map {stage.MapID}.", nameof(stageID));

        var match = Start(map, stage.SpawnID < 0 ? map.SpawnID : stage.SpawnID, userList, MatchSubType.Stage);
        return match.MatchUserList[0].ManaRegen;
    }

    /// <summary>
    /// Advances the simulation clock by one frame and ticks the match. Without a match, time stands still.
    /// </summary>
    public void Update(float deltaSeconds)
    {
        if (Match is null)
            return;

        CDateTime.Update(deltaSeconds);
        Match.Update();
    }

    /// <summary>Closes the match log once the client has handled the end report.</summary>
    public void EndMatch()
    {
        var path = string.Create(
            CultureInfo.InvariantCulture,
            $"{Client?.TemporaryCachePath}/MatchLog_{SClock.Provider.GetLocalNow():yyyyMMddHHmmss}.csv");

        CLogger.Instance.Info($"MatchLog : {path}");
        CLogManager.Instance.SaveLog(path);
    }

    /// <summary>Places a scripted actor, which follows no route.</summary>
    public void SpawnActor(int userIdx, int level, int unitID, int lineIdx, VECTOR3 pos) =>
        Match?.ActorManager?.AddActor(userIdx, level, unitID, lineIdx, pos);

    public void SetUnitLevel(long sessionKey, int unitID, int level) =>
        FindUser(sessionKey)?.SetUnitLevel(unitID, level);

    public CUser? FindUser(long sessionKey) => m_UserList.FirstOrDefault(user => user.SessionKey == sessionKey);

    /// <summary>Has no effect: a local battle has no friends' lists to keep up to date.</summary>
    public void P2M_ReportUserState(
        string userID, bool online, bool lobby, bool match, int medal, int teamMedal, bool broadcast)
    {
    }

    /// <summary>Delivers one packet. What goes wrong on the way, in the client's handler too, is only logged.</summary>
    public void Write(long sessionKey, INetPacket packet)
    {
        byte[]? body = null;
        Deliver(sessionKey, packet, ref body);
    }

    void IReportSink.Send(CMatch match, INetPacket packet, Audience audience)
    {
        // There is no latency to measure inside one process.
        if (packet is P2C_ReportPing)
            return;

        byte[]? body = null;
        foreach (var user in audience.GetRecipients(match))
            Deliver(user.SessionKey, packet, ref body);
    }

    /// <param name="body">The packet's bytes, which the first delivery makes for the others.</param>
    static void Deliver(long sessionKey, INetPacket packet, ref byte[]? body)
    {
        try
        {
            body ??= PacketCodec.Encode(packet) ?? throw new InvalidOperationException("SNetSystem.Write Error");

            // A copy, since reading deciphers it in place.
            Client?.OnRecvSession(sessionKey, [.. body]);
        }
        catch (Exception error)
        {
            CLogger.Instance.Error(error.ToString());
        }
    }

    CMatch Start(CMapRecord mapRecord, int spawnID, IReadOnlyList<CUser> userList, MatchSubType subType)
    {
        TakeSettings();
        m_UserList = userList;
        return Match = new CMatch(mapRecord, spawnID, userList, subType, new MatchContext(this));
    }

    /// <summary>
    /// Adopts the first settings that the client has to offer; later ones do not reach local battles.
    /// </summary>
    void TakeSettings()
    {
        if (m_HasSettings || Client?.ServerDefineValue is not { } settings)
            return;

        CDefineTable.Instance.DefineValue = settings;
        m_HasSettings = true;
    }
}
