namespace Lanekeep.Engine;

/// <summary>Outlined text in a rectangle. It is shaped when it changes, not in every frame.</summary>
public sealed partial class Label : Renderer
{
    /// <summary>The share of its size that text shrinks to at most.</summary>
    public const float SmallestShare = 0.5f;

    const float LineHeight = 1.2f;
    const float ShrinkStep = 0.94f;

    // Reused by every label, since shaping never nests.
    static readonly TextLayout Layout = new();

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The size of the letters, unless they must shrink.</summary>
    public float FontSize { get; set; } = 28;

    public Align Alignment { get; set; } = Align.Centre;

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>The outline's thickness as a share of the font size.</summary>
    public float OutlineShare { get; set; } = 0.1f;

    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether lines break at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>
    /// Whether text that does not fit shrinks, down to half its size, and is then cut with an ellipsis. Otherwise it
    /// runs over.
    /// </summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Whether colour tags are read, rather than shown.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The height that the text needs at its full size in the rectangle's width.</summary>
    public float PreferredHeight => HeightOf(Break(FontSize, Rect.Width, Wraps).Lines.Count, FontSize);

    /// <summary>The width that the text needs at its full size, unwrapped.</summary>
    public float PreferredWidth => Break(FontSize, 0, wraps: false).Width * FontSize;

    float HeightOf(int lines, float size) => lines == 0 ? 0 : size * LineHeight * (1 + (lines - 1) * LineSpacing);

    TextLayout Break(float size, float width, bool wraps)
    {
        Layout.SetText(Text, ReadsTags);
        Layout.Break(wraps ? width / size : float.PositiveInfinity);
        return Layout;
    }

    /// <summary>Leaves the text in <see cref="Layout"/> as it will be shown, and gives its font size.</summary>
    float Fit(SKRect area)
    {
        float size = FontSize;
        Break(size, area.Width, Wraps);
        if (!ShrinksToFit || area.Width <= 0)
            return size;

        while (!Fits(size, area))
        {
            if (size * ShrinkStep < FontSize * SmallestShare)
            {
                Layout.Truncate(area.Width / size, Math.Max(1, (int)(area.Height / (size * LineHeight * LineSpacing))));
                break;
            }

            size *= ShrinkStep;
            Layout.Break(Wraps ? area.Width / size : float.PositiveInfinity);
        }

        return size;
    }

    // A single line may be taller than its rectangle: letters fill much less than their line.
    bool Fits(float size, SKRect area) =>
        Layout.Width * size <= area.Width + 0.5f
        && !Layout.SplitsAWord
        && (Layout.Lines.Count <= 1 || HeightOf(Layout.Lines.Count, size) <= area.Height + 0.5f);
}
