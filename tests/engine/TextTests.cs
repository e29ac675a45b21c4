/*
 * Checks how colour tags are read, where lines break and that long text stays in its label. Shown
 * makes the result of the parser readable as a plain string, in which capitals stand for coloured
 * letters. The line test works with the layout directly, while the label test renders a frame and
 * looks for lit pixels.
 */
namespace Lanekeep.Engine.Tests;

public class TextTests : EngineTest
{
    /// <summary>
    /// Tags match in any case and can be nested: after the inner one closes, "c" still has the
    /// outer colour. Unknown tags, unknown colours, a closing tag without an opening one and an
    /// unfinished tag stay in the text as written.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff0000>b</Color>c", "aBc")]
    [InlineData("<COLOR=blue>a<color=#00ff00>b</color>c</color>d", "ABCd")]
    [InlineData("<b>a</color><color=nope>", "<b>a</color><color=nope>")]
    [InlineData("1 < 2 <color=#12", "1 < 2 <color=#12")]
    public void ColourTagsAreReadAndAnythingElseIsShown(string text, string colouredInCapitals) =>
        Assert.Equal(colouredInCapitals, Shown(text));

    /// <summary>
    /// The escaped tag is shown as text and in capitals, because it is inside the blue part; only
    /// the real closing tag ends the colour before "c".
    /// </summary>
    [Fact]
    public void ALiteralTextCannotOpenOrCloseATag() =>
        Assert.Equal("A</COLOR>Bc", Shown($"<color=blue>{RichText.Literal("a</color>b")}</color>c"));

    /// <summary>
    /// The space at a break belongs to neither line, and an empty line is kept. Eight digits do not
    /// fit, so they start on a line of their own and split into five and three.
    /// </summary>
    [Theory]
    [InlineData("00 00 00", "00 00|00")]
    [InlineData("0\n\n0", "0||0")]
    [InlineData("0 00000000", "0|00000|000")]
    public void LinesBreakBetweenWordsAndSplitOnlyWhatIsTooLong(string text, string lines)
    {
        // Five digits fill a line, whichever font is installed.
        var layout = new TextLayout();
        layout.SetText("00000", readTags: true);
        layout.Break(float.PositiveInfinity);
        // One per cent more than five digits leaves room for rounding but not for a sixth digit.
        float limit = layout.Width * 1.01f;

        layout.SetText(text, readTags: true);
        layout.Break(limit);
        // Lines hold positions in the text, not copies of it, so the pieces are cut from the text
        // here.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void ATextFarTooLongStaysInsideItsLabel()
    {
        var label = new Label { Text = new string('W', 300), Wraps = true };
        Scenes.Add(new SceneObject("Label").Size(200, 60).With(label));
        // Makes sure that the text really needs more height than the label has.
        Assert.True(label.PreferredHeight > 60);

        using var frame = Host.Render();
        var lit = frame.Pixels.Index().Where(pixel => pixel.Item.Red > 0).Select(pixel => pixel.Index).ToList();
        // The label covers columns 260 to 460 and rows 610 to 670 around the middle at (360, 640).
        // Two pixels more are allowed on each side. The index counts pixels row by row, so the
        // remainder is the column and the quotient the row.
        Assert.All(lit, index => Assert.InRange(index % Screen.Width, 258, 462));
        Assert.All(lit, index => Assert.InRange(index / Screen.Width, 608, 672));
    }

    /// <summary>
    /// The casts hold only for characters that fit in one char, as those in these tests do. The
    /// inputs use small letters, so that capitals can mark colour.
    /// </summary>
    static string Shown(string text)
    {
        List<Letter> letters = [];
        RichText.Parse(text, readTags: true, letters);
        return string.Concat(letters.Select(letter =>
            letter.Color is null ? (char)letter.CodePoint : char.ToUpperInvariant((char)letter.CodePoint)));
    }
}
