using System.Text.RegularExpressions;

namespace Lanekeep.Journeys;

/// <summary>Steps between the launch and the login that many journeys share.</summary>
public static partial class BootSteps
{
    /// <summary>Takes a new player from the terms screen to the title.</summary>
    public static void LogInAsGuest(this Game game)
    {
        game.Tap("BtnGuest");
        game.Acknowledge("GUEST_LOGIN_NOTICE");
    }

    /// <summary>Waits for a message box with the text of a key, photographs it and presses its OK.</summary>
    public static void Acknowledge(this Game game, string key, string sheet = TextSheet.Static)
    {
        game.WaitForMessage(key, sheet);
        game.Screenshot(key);
        game.Tap("ButtonOK");
    }

    /// <summary>Waits until the server has sent the account, and gives its user id.</summary>
    public static string WaitForAccount(this Game game)
    {
        game.WaitUntil(() => GameMgr.Existing?._userData?.UserID is { Length: > 0 });
        return game.Read(() => GameMgr.instance._userData.UserID);
    }

    /// <summary>The scenes since the client last began at its first one, separated by spaces.</summary>
    public static string ScenesPassed(this Game game)
    {
        string[] scenes = [.. SceneLine().Matches(game.LogText).Select(line => line.Groups[1].Value)];
        return string.Join(' ', scenes[Array.LastIndexOf(scenes, BootScene.Start)..]);
    }

    /// <summary>Closes the game, and checks that neither its log nor any file of its profile shows a secret.</summary>
    public static void AssertKeptSecret(this Game game, string secret)
    {
        game.Close();
        Assert.NotEmpty(secret);
        Assert.DoesNotContain(secret, game.LogText, StringComparison.Ordinal);
        foreach (string file in Directory.GetFiles(game.ProfileFolder, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain(secret, File.ReadAllText(file), StringComparison.Ordinal);
    }

    [GeneratedRegex("Scene \"(.+)\"")]
    private static partial Regex SceneLine();
}
