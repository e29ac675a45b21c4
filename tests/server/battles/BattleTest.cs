namespace Lanekeep.Server.Tests;

/// <summary>Short battles on the game's own data, against computer players that gain next to no mana.</summary>
public abstract class BattleTest : ServerTest
{
    /// <summary>The first unit of a new account's deck.</summary>
    protected const int FirstUnit = 0;

    protected const int MatchSec = 50;

    protected override ServerSettings Settings =>
        new() { Population = 0, MatchSec = MatchSec, ComputerManaHandicap = [100] };

    protected static CTechRecord Prices => CTechTable.Instance.Find(FirstUnit)!;

    /// <summary>Makes a player whose units no castle of the first level withstands.</summary>
    protected static void Champion(Player player) => player.Data.UnitList.ForEach(unit => unit.Level = 99);

    private protected static C2P_RequestMatch Search(CDefine.MatchType type = CDefine.MatchType.Person) =>
        new() { m_MatchType = $"{type}" };

    private protected static List<string> Nicknames(P2C_ReportMatchSuccess match) =>
        match.m_UserDataList.ConvertAll(profile => profile.Nickname);

    /// <summary>Takes the match report, readies everyone and waits for the start.</summary>
    private protected static P2C_ReportMatchSuccess Enter(params TestClient[] clients)
    {
        var reports = Array.ConvertAll(clients, client => client.Take<P2C_ReportMatchSuccess>());
        Array.ForEach(clients, client => client.Succeed(new C2P_RequestMatchReady()));
        Array.ForEach(clients, client => client.Take<P2C_ReportMatchStart>());
        return reports[0];
    }

    /// <summary>Lets game time pass, in pieces that the server steps through whole.</summary>
    protected async Task PassAsync(double seconds)
    {
        for (double left = seconds; left > 0; left--)
            await SkipAsync(TimeSpan.FromSeconds(Math.Min(left, 1)));
    }

    private protected async Task<P2C_ReportMatchSuccess> MeetAsync(params TestClient[] clients)
    {
        Array.ForEach(clients, client => client.Succeed(Search()));
        await PassAsync(clients.Length == PersonMatchUser ? 0.1 : Settings.ComputerSeatAfterSec);
        return Enter(clients);
    }

    /// <summary>Sends one unit after another down a side lane, and lets the match run out.</summary>
    private protected async Task<P2C_ReportMatchEnd> AttackAsync(TestClient attacker)
    {
        const int Waves = 6;
        attacker.Succeed(new C2P_RequestContract { m_UnitID = FirstUnit });
        for (int wave = 0; wave < Waves; wave++)
        {
            await PassAsync(2);
            attacker.Succeed(new C2P_RequestCreate { m_UnitID = FirstUnit });
            attacker.Succeed(new C2P_RequestSpawn { m_UnitID = FirstUnit });
        }

        await PassAsync(MatchSec);
        return attacker.Take<P2C_ReportMatchEnd>();
    }

    private protected async Task<CReplayDocument> DownloadAsync(CReplayData replay)
    {
        using var http = new HttpClient();
        return ReplayArchive.Read(await http.GetByteArrayAsync(new Uri($"{Server.Url}replay/{replay.URL}")));
    }
}
