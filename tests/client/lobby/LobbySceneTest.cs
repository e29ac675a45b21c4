/*
 * Prepares the account that the lobby tests start from and gives them short helpers for entering
 * the scene, reading the screen and reporting values. The constructor logs in before it sets the
 * user data; a test then adjusts Account and calls EnterLobby itself.
 */
namespace Lanekeep.Client.Tests;

/// <summary>A logged-in client whose player has finished the tutorial, ready to enter the lobby.</summary>
public abstract class LobbySceneTest : ClientTest
{
    protected const int EmptySlot = -1;

    protected LobbySceneTest()
    {
        LogIn();
        // Tests count on these numbers: two cards per unit are enough for level 2, 1000 money is
        // the base for gains, and the negative deck entries mark the third and fourth places as
        // free.
        Game.setUserData(new CUserData
        {
            UserID = ScriptedServer.UserID,
            Nickname = "Aldric",
            Level = 2,
            Money = 1000,
            Cash = 50,
            TutorialStep = (int)GameMgr.eTypeTutorial.E_FINISH,
            DeckList = [new CDeckData { GroupList = [0, 1, -3, -4] }],
            UnitList = [.. new[] { 0, 4, 12, 2, 6, 15 }.Select(id => new CUnitData { ID = id, Level = 1, Count = 2 })],
            GachaList = [.. Enumerable.Range(0, 6).Select(_ => new CGachaData { ID = EmptySlot })],
        });
    }

    protected static UILobby Lobby => UILobby.instance!;

    /// <summary>
    /// The extra step gives the loaded scene a frame to run before a test looks at it.
    /// </summary>
    protected void EnterLobby()
    {
        Host.Load("Lobby");
        Host.Step();
    }

    protected static bool Shows(string name) => HeadlessHost.FindShown(name).Any();

    /// <summary>
    /// Reads the first label in the first shown match, and gives null when nothing of that name is
    /// shown.
    /// </summary>
    protected static string? TextOf(string name) =>
        HeadlessHost.FindShown(name).FirstOrDefault()?.GetComponentInChildren<Label>()?.Text;

    protected static void Report(CDefine.ValueType type, int value) =>
        Receive(new P2C_ReportValue { m_ValueType = type.ToString(), m_Value = $"{value}" });
}
