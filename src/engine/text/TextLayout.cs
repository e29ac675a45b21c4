namespace Lanekeep.Engine;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; the width is in ems.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks a text into lines. Lengths are in ems, so that one layout serves every font size.</summary>
public sealed class TextLayout
{
    const int Ellipsis = '…';
    const int FirstIdeograph = 0x2E80;
    const int FirstHangulSyllable = 0xAC00;

    readonly List<Letter> _letters = [];
    readonly List<TextLine> _lines = [];

    public IReadOnlyList<Letter> Letters => _letters;

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The width of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    public void SetText(string text, bool readTags)
    {
        _letters.Clear();
        RichText.Parse(text, readTags, _letters);
    }

    /// <summary>Breaks at line feeds, and between words wherever a line would be wider than the limit.</summary>
    public void Break(float limit)
    {
        _lines.Clear();
        Width = 0;
        SplitsAWord = false;
        for (int start = 0; start < _letters.Count;)
        {
            var line = LineFrom(start, limit, out start);
            _lines.Add(line);
            Width = MathF.Max(Width, line.Width);
        }
    }

    /// <summary>Drops what lies beyond a width and a number of lines, and marks each cut with an ellipsis.</summary>
    public void Truncate(float limit, int mostLines)
    {
        bool dropsLines = _lines.Count > mostLines;
        if (dropsLines)
            _lines.RemoveRange(mostLines, _lines.Count - mostLines);
        for (int i = 0; i < _lines.Count; i++)
        {
            if (_lines[i].Width > limit || (dropsLines && i == _lines.Count - 1))
                _lines[i] = Cut(_lines[i], limit);
        }
    }

    static float Advance(int codePoint) => Fonts.GlyphOf(codePoint).Advance;

    // Chinese and Japanese have no blanks between words; Korean has.
    static bool BreaksAnywhere(int codePoint) => codePoint is >= FirstIdeograph and < FirstHangulSyllable;

    TextLine LineFrom(int start, float limit, out int next)
    {
        float width = 0;
        (TextLine Line, int Next)? lastBreak = null;
        for (int i = start; i < _letters.Count; i++)
        {
            int codePoint = _letters[i].CodePoint;
            if (codePoint == '\n')
            {
                next = i + 1;
                return new TextLine(start, i, width);
            }

            if (i > start && (codePoint == ' ' || BreaksAnywhere(codePoint)))
                lastBreak = (new TextLine(start, i, width), codePoint == ' ' ? i + 1 : i);
            if (i > start && width + Advance(codePoint) > limit)
            {
                SplitsAWord |= lastBreak is null;
                (var line, next) = lastBreak ?? (new TextLine(start, i, width), i);
                return line;
            }

            width += Advance(codePoint);
        }

        next = _letters.Count;
        return new TextLine(start, next, width);
    }

    TextLine Cut(TextLine line, float limit)
    {
        var (start, end, width) = line;
        if (end == start)
            return line;
        do
        {
            width -= Advance(_letters[--end].CodePoint);
        }
        while (end > start && width + Advance(Ellipsis) > limit);

        _letters[end] = _letters[end] with { CodePoint = Ellipsis };
        return new TextLine(start, end + 1, width + Advance(Ellipsis));
    }
}
