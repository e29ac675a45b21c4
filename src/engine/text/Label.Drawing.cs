/*
 * Draws a label from text blobs that are kept between frames. Draw compares the current Wording
 * with the one last shaped, and calls Shape only when they differ. Shape lets Fit fill the shared
 * Layout, then ShapeLine cuts each line into runs of one font and colour, which EndRun turns into
 * blobs. Colours without tags, outline and opacity are applied while drawing, so changing them
 * needs no new shaping. The paints, builder and run lists are shared by all labels, so two labels
 * must not draw at once.
 */
using System.Runtime.InteropServices;

namespace Lanekeep.Engine;

public sealed partial class Label
{
    // Puts capitals and digits in the middle of their line, whatever the font says about its ascent.
    const float Baseline = 0.96f;

    // The outline sits a little low, which reads as a drop shadow and costs no second pass.
    const float OutlineDrop = 0.035f;

    static readonly SKPaint FillPaint = new() { IsAntialias = true };
    static readonly SKPaint OutlinePaint = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    static readonly SKTextBlobBuilder Builder = new();
    static readonly List<ushort> RunGlyphs = [];
    static readonly List<float> RunPositions = [];

    /// <summary>
    /// The label owns these blobs and must dispose them. A null colour means the label's own.
    /// </summary>
    readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    (string, SKRect, float, Align, float, bool, bool, bool) _shapedFor;
    /// <summary>
    /// The size after any shrinking, which the outline needs as well.
    /// </summary>
    float _shownSize;

    internal override Look? Look =>
        new(HashCode.Combine(Wording(Rect.DrawBounds), Color, OutlineColor, OutlineShare), Reach(Rect.DrawBounds));

    protected internal override void Draw(in DrawContext context)
    {
        var area = Rect.DrawBounds;
        if (Text.Length == 0 || context.Canvas.QuickReject(Reach(area)))
            return;

        var wanted = Wording(area);
        // Text is never null, so the first drawing always differs from the default tuple and
        // shapes.
        if (wanted != _shapedFor)
        {
            _shapedFor = wanted;
            Shape(area);
        }

        float opacity = context.Opacity * Color.A;
        // All outlines go first, so that none covers the letters of a neighbouring run.
        if (OutlineColor.A > 0)
            DrawOutline(context.Canvas, opacity);
        foreach (var (blob, color) in _runs)
        {
            // The label's alpha is already in the opacity, and would count twice if its colour
            // kept it.
            FillPaint.Color = (color ?? Color.WithAlpha(1)).ToSkia(opacity);
            context.Canvas.DrawText(blob, 0, 0, FillPaint);
        }
    }

    protected override void OnDestroyed() => DropRuns();

    /// <summary>Everything that decides where the letters stand.</summary>
    (string, SKRect, float, Align, float, bool, bool, bool) Wording(SKRect area) =>
        (Text, area, FontSize, Alignment, LineSpacing, Wraps, ShrinksToFit, ReadsTags);

    /// <summary>How far the letters and their outlines may reach.</summary>
    SKRect Reach(SKRect area) => ShrinksToFit && area.Width > 0
        ? SKRect.Inflate(area, FontSize / 2, FontSize)
        : SKRect.Inflate(area, Screen.Width, MathF.Max(Screen.Height, area.Height));

    void DrawOutline(SKCanvas canvas, float opacity)
    {
        // A stroke is centred on the letter's edge and the fill hides its inner half, hence the
        // doubling: a share of 0.1 at size 28 strokes 5.6 wide and shows 2.8.
        OutlinePaint.StrokeWidth = 2 * OutlineShare * _shownSize;
        foreach (var (blob, color) in _runs)
        {
            // Squared, or the outline would show through fading letters and darken them.
            OutlinePaint.Color = OutlineColor.ToSkia(opacity * opacity * (color?.A ?? 1));
            canvas.DrawText(blob, 0, OutlineDrop * _shownSize, OutlinePaint);
        }
    }

    void Shape(SKRect area)
    {
        DropRuns();
        _shownSize = Fit(area);
        var place = Alignment.ToFractions();
        // The spare height is shared out by the alignment: 60 spare at a Y of 0.5 leaves 30 above,
        // and a Y of 1 leaves none.
        float top = area.Top + (area.Height - HeightOf(Layout.Lines.Count, _shownSize)) * (1 - place.Y);
        for (int i = 0; i < Layout.Lines.Count; i++)
        {
            var line = Layout.Lines[i];
            float left = area.Left + (area.Width - line.Width * _shownSize) * place.X;
            // At size 20 and a spacing of 1, the second line's baseline is 20 * (0.96 + 1.2) =
            // 43.2 below the top.
            ShapeLine(line, left, top + _shownSize * (Baseline + i * LineHeight * LineSpacing));
        }
    }

    void ShapeLine(TextLine line, float x, float baseline)
    {
        for (int i = line.Start; i < line.End; i++)
        {
            var letter = Layout.Letters[i];
            var glyph = Fonts.GlyphOf(letter.CodePoint);
            RunGlyphs.Add(glyph.Id);
            RunPositions.Add(x);
            x += glyph.Advance * _shownSize;

            // A blob is drawn in one colour, and glyph ids mean something only in their own font,
            // so a change of either ends the run.
            bool runGoesOn = i + 1 < line.End
                && Layout.Letters[i + 1].Color == letter.Color
                && Fonts.GlyphOf(Layout.Letters[i + 1].CodePoint).Font == glyph.Font;
            if (!runGoesOn)
                EndRun(glyph.Font, letter.Color, baseline);
        }
    }

    void EndRun(SKFont font, Color? color, float baseline)
    {
        // Set only now, since looking up a new glyph leaves the shared font at the measuring size.
        font.Size = _shownSize;
        Builder.AddHorizontalRun(
            CollectionsMarshal.AsSpan(RunGlyphs), font, CollectionsMarshal.AsSpan(RunPositions), baseline);
        if (Builder.Build() is { } blob)
            _runs.Add((blob, color));
        RunGlyphs.Clear();
        RunPositions.Clear();
    }

    void DropRuns()
    {
        _runs.ForEach(static run => run.Blob.Dispose());
        _runs.Clear();
    }
}
