/*
 * Finds the font, glyph id and advance for a code point, and measures each code point only once.
 * GlyphOf answers from its cache or calls Measure, which tries the main font and then the
 * fallbacks. FontOf keeps one SKFont per family, which labels also use for drawing, so its Size
 * holds whatever was set last. The caches have no lock, so calls must not overlap.
 */
namespace Lanekeep.Engine;

/// <summary>One character as a font has it. The advance is in ems.</summary>
readonly record struct Glyph(SKFont Font, ushort Id, float Advance);

/// <summary>The system's fonts: the first preferred one that is installed, then any that has a missing glyph.</summary>
static class Fonts
{
    const float MeasuringSize = 100;

    static readonly (string Family, SKFontStyleWidth Width)[] Preferred =
    [
        ("DejaVu Sans", SKFontStyleWidth.SemiCondensed),
        ("Arial Rounded MT Bold", SKFontStyleWidth.Normal),
        ("Trebuchet MS", SKFontStyleWidth.Normal),
        ("Noto Sans", SKFontStyleWidth.SemiCondensed),
        ("Liberation Sans", SKFontStyleWidth.Normal),
    ];

    /// <summary>
    /// Tried for every character that the main font lacks, before the system is asked.
    /// </summary>
    static readonly string[] PreferredForHangul = ["NanumSquareRound", "NanumGothic", "Malgun Gothic"];
    static readonly Dictionary<int, Glyph> Glyphs = [];
    static readonly Dictionary<string, SKFont> ByFamily = [];
    /// <summary>
    /// Must stay below Preferred, since static fields are set in textual order and FindMain reads
    /// it.
    /// </summary>
    static readonly SKTypeface Main = FindMain();

    public static Glyph GlyphOf(int codePoint)
    {
        if (!Glyphs.TryGetValue(codePoint, out var glyph))
            Glyphs[codePoint] = glyph = Measure(codePoint);
        return glyph;
    }

    /// <summary>
    /// If no font has the character, the main font's missing-glyph is measured and cached instead.
    /// </summary>
    static Glyph Measure(int codePoint)
    {
        var font = FontOf(Main);
        if (!font.ContainsGlyph(codePoint) && FindFallback(codePoint) is { } fallback)
            font = FontOf(fallback);

        // Set each time, because drawing leaves its own size here. A width of 60 at size 100
        // becomes 0.6 em.
        font.Size = MeasuringSize;
        ushort id = font.GetGlyph(codePoint);
        return new Glyph(font, id, font.MeasureText([id]) / MeasuringSize);
    }

    static SKFont FontOf(SKTypeface face)
    {
        if (ByFamily.TryGetValue(face.FamilyName, out var font))
            return font;
        // Without hinting and with linear metrics, widths grow in proportion to size, so one
        // advance in ems serves every size.
        return ByFamily[face.FamilyName] = new SKFont(face)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }

    static SKTypeface FindMain() =>
        Preferred.Select(choice => Installed(choice.Family, choice.Width)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold)
        ?? SKTypeface.Default;

    static SKTypeface? FindFallback(int codePoint) =>
        PreferredForHangul
            .Select(family => Installed(family, SKFontStyleWidth.Normal))
            .FirstOrDefault(face => face is not null && FontOf(face).ContainsGlyph(codePoint))
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint);

    static SKTypeface? Installed(string family, SKFontStyleWidth width)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        using var style = new SKFontStyle(SKFontStyleWeight.Bold, width, SKFontStyleSlant.Upright);
        // An unknown family has no styles. Otherwise the closest face is taken, even if it is not
        // bold.
        return styles is { Count: > 0 } ? styles.CreateTypeface(style) : null;
    }
}
