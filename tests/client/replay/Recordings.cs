namespace Lanekeep.Client.Tests;

static class Recordings
{
    /// <summary>A list entry of players named "P0", "P1" and so on, of whom one may be the account.</summary>
    public static CReplayData Entry(int seats = 2, int ownSeat = -1, int winner = 0, double hoursAgo = 0) => new()
    {
        URL = "battle.zip",
        WinnerIdx = winner,
        Date = SClock.UtcNow.AddHours(-hoursAgo),
        ReplayUserList =
        [
            .. Enumerable.Range(0, seats).Select(seat => new CReplayUser
            {
                UserData = new CUserSimpleData
                {
                    UserID = seat == ownSeat ? ScriptedServer.UserID : $"other-{seat}",
                    Nickname = $"P{seat}",
                    DeckData = new CDeckData { GroupList = [0, 1] },
                },
            }),
        ],
    };
}
