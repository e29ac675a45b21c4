using System.Globalization;

namespace Lanekeep.Client;

/// <summary>Makes another player's name safe to show: one short line in which no colour tag is read.</summary>
public static class PlayerName
{
    const int LongestShown = 24;

    public static string Plain(string nickname)
    {
        var name = new StringInfo(nickname.ReplaceLineEndings(" "));
        return RichText.Literal(name.LengthInTextElements > LongestShown
            ? name.SubstringByTextElements(0, LongestShown) + "…"
            : name.String);
    }

    /// <summary>The name in blue, and after it the rest of a sentence.</summary>
    public static string Before(string nickname, string message) => $"<color=blue>{Plain(nickname)}</color> {message}";

    /// <summary>A text of the sheet "string" with the name in place of its "{0}".</summary>
    public static string Within(string nickname, string key) =>
        Texts.Sentence(key).Replace("{0}", Plain(nickname), StringComparison.Ordinal);
}
