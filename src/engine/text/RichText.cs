using System.Text;

namespace Lanekeep.Engine;

/// <summary>A character with the colour that its tags give it; none means the label's own.</summary>
public readonly record struct Letter(int CodePoint, Color? Color);

/// <summary>Colour tags in texts: <c>&lt;color=#rrggbb&gt;</c> or a name, in either letter case.</summary>
public static class RichText
{
    const string Opening = "<color=";
    const string Closing = "</color>";
    const char Joiner = '\u2060';

    // Bright enough to read on the game's dark panels.
    static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["blue"] = Color.Hex(0x5FB8FF),
        ["red"] = Color.Hex(0xFF6157),
        ["green"] = Color.Hex(0x7BE36A),
        ["yellow"] = Color.Hex(0xFFD95A),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    /// <summary>Makes a player's own text safe to put between tags: whatever it holds is shown as written.</summary>
    public static string Literal(string? text) => text?.Replace("<", $"<{Joiner}", StringComparison.Ordinal) ?? "";

    /// <summary>Adds a text's visible characters to a list. Anything that is no colour tag is kept as written.</summary>
    public static void Parse(ReadOnlySpan<char> text, bool readTags, List<Letter> letters)
    {
        Stack<Color>? colors = null;
        while (!text.IsEmpty)
        {
            if (readTags && text[0] == '<' && TryReadTag(ref text, colors ??= new Stack<Color>()))
                continue;

            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            Color? color = colors is { Count: > 0 } ? colors.Peek() : null;
            if (rune.Value is not (Joiner or '\r'))
                letters.Add(new Letter(rune.Value == '\t' ? ' ' : rune.Value, color));
        }
    }

    static bool TryReadTag(ref ReadOnlySpan<char> text, Stack<Color> colors)
    {
        if (text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase) && colors.TryPop(out _))
        {
            text = text[Closing.Length..];
            return true;
        }

        int end = text.IndexOf('>');
        if (end < 0 || !text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase))
            return false;

        if (!TryReadColor(text[Opening.Length..end], out var color))
            return false;
        colors.Push(color);
        text = text[(end + 1)..];
        return true;
    }

    static bool TryReadColor(ReadOnlySpan<char> value, out Color color) =>
        value.StartsWith('#') ? Color.TryParse(value, out color) : Named.TryGetValue(value.ToString(), out color);
}
