/*
 * Turns HTML into plain text through a chain of regular expressions whose order matters: tags that
 * mean a break must become characters before the remaining tags are dropped.
 */
using System.Net;
using System.Text.RegularExpressions;

namespace Lanekeep.Platform;

/// <summary>Reduces a web page to the text that a reader would see.</summary>
public static partial class PageText
{
    /// <summary>Strips the markup of an HTML page. Plain text passes unchanged.</summary>
    public static string From(string page)
    {
        if (!page.AsSpan().TrimStart().StartsWith('<'))
            return page;

        // Line ends in HTML source count as spaces, so they are collapsed before the steps below
        // put in line ends that must last.
        string text = WhiteSpace().Replace(Invisible().Replace(page, ""), " ");
        text = ListItem().Replace(text, "\n• ");
        text = LineBreak().Replace(text, "\n");
        text = BlockEnd().Replace(text, "\n\n");
        // Entities are decoded after the tags are gone; otherwise escaped angle brackets in the
        // text would be taken for a tag and vanish.
        text = WebUtility.HtmlDecode(Tag().Replace(text, ""));
        var lines = text.Split('\n', StringSplitOptions.TrimEntries);
        return BlankLines().Replace(string.Join('\n', lines), "\n\n").Trim();
    }

    [GeneratedRegex(@"(?is)<(head|script|style)\b.*?</\1>|<!--.*?-->")]
    private static partial Regex Invisible();

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace();

    [GeneratedRegex(@"(?i)<li\b[^>]*>")]
    private static partial Regex ListItem();

    [GeneratedRegex(@"(?i)<br\s*/?>")]
    private static partial Regex LineBreak();

    [GeneratedRegex(@"(?i)</(p|div|h[1-6]|ul|ol|tr)>")]
    private static partial Regex BlockEnd();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\n{3,}")]
    private static partial Regex BlankLines();
}
