/*
 * Checks the reusable interface parts one by one: the paged list, running text, the list view,
 * labels and the object pool. Each test builds a small layout in code, lets Host play input or
 * time, and measures the resulting positions and texts.
 */
namespace Lanekeep.Client.Tests;

public sealed class WidgetTests : ClientTest
{
    const float Cell = 400;

    /// <summary>
    /// Builds three square cells named A, B and C in a view exactly one cell high, so the content
    /// offset divided by 400 is the index of the cell in view.
    /// </summary>
    ScrollSnapY Pages(bool wraps = false)
    {
        var view = Kit.ScrollArea("Pages", Cell, Cell, out var content);
        content.Object
            .With(new GridLayout { CellSize = new Vector2(Cell) })
            .With("ABC".Select(name => Kit.Box($"{name}", Cell, Cell).With(new LayoutElement())));
        view.With(Kit.Box("Arrow_t", 0, 0), Kit.Box("Arrow_b", 0, 0));
        return Place<ScrollSnapY>(view.With(new Group(), new ScrollSnapY { wrapAround = wraps }));
    }

    static float Offset(ScrollSnapY pages) => pages.Object.Require<ScrollView>().Content.AnchoredPosition.Y;

    /// <summary>
    /// A drag of 90 out of 400 is enough to move on and 18 is not. Dragging back from the first
    /// cell has nowhere to go and returns to 0.
    /// </summary>
    [Theory]
    [InlineData(90, 1)]
    [InlineData(18, 0)]
    [InlineData(-90, 0)]
    public void APagedListComesToRestOnAWholeCell(float drag, int cell)
    {
        var pages = Pages();
        Host.Drag(Screen.Centre, Screen.Centre + new Vector2(0, drag));
        Host.RunFor(0.3f);

        Assert.Equal((cell, cell * Cell), (pages.CellIndex, Offset(pages)));
        Assert.Equal(cell > 0, Scenes.Find("Arrow_t") is not null);
    }

    [Fact]
    public void AnEndlessListKeepsTheChosenCellInView()
    {
        var pages = Pages(wraps: true);
        // Starting from A, the third step passes the end and comes back to A.
        foreach (var expected in "BCAB")
        {
            pages.SnapToNext();
            Host.RunFor(0.3f);
            Assert.Equal(expected - 'A', pages.CurrentIndex);
            Assert.Equal(Screen.Centre, Scenes.Find($"{expected}")!.Rect.ScreenCentre);
        }
    }

    [Fact]
    public void RunningTextTypesLetterByLetterAndAStoppedOneNeverFinishes()
    {
        var text = Place<RunningText>(Kit.Label("Text", TextStyle.Body, 300, 40, "Hello").With(new RunningText()));
        var label = text.Object.Require<Label>();
        Host.RunFor(0.25f);
        Assert.Equal(("Hel _", false), (label.Text, text.finished));
        Host.RunFor(0.4f);
        Assert.Equal(("Hello █", true), (label.Text, text.finished));

        text.Run("Again");
        text.Stop();
        Host.RunFor(1);
        // The cursor after the text may be in either of its shapes, so just the first two
        // characters are compared.
        Assert.Equal(("A ", false), (label.Text[..2], text.finished));
    }

    [Fact]
    public void AListViewStacksItsCopiesFromTheTop()
    {
        var content = Kit.Box("List", 200, 0);
        content.Rect.AnchorMin = content.Rect.AnchorMax = new Vector2(0.5f, 1);
        var rows = new ListView(new Template("Row", () => Kit.Box("Row", 200, 50))) { _itemCount = 3, _gap = 10 };
        Place<ListView>(content.With(rows));

        // Rows after the first are shortened by the gap: they cover 0-50, 60-100 and 110-150 from
        // the top, which gives centres 25, 80 and 130.
        Assert.Equal(
            [("0", 25f, 50f), ("1", 80f, 40f), ("2", 130f, 40f)],
            content.Children.Select(row => (row.Name, Screen.Height - row.Rect.ScreenCentre.Y, row.Rect.Height)));
    }

    [Fact]
    public void AHiddenLabelTakesTheLanguageOfItsFirstShowingUnlessItWasGivenAText()
    {
        var layout = Kit.Layer("Window",
            Kit.Text("CANCEL", TextStyle.Body, 200, 40).Bind(out Label untouched),
            Kit.Text("CANCEL", TextStyle.Body, 200, 40).Bind(out Label filled));
        filled.Text = "Later";
        // The language changes after the labels are built but before they are placed, so the
        // untouched one must look up its text when first shown.
        Language.Current = "KO";
        Place<Label>(layout);

        Assert.Equal(("취소", "Later"), (untouched.Text, filled.Text));
    }

    [Fact]
    public void APoolKnowsATemplateByItsLastNameAndReusesItsInstances()
    {
        Scenes.Add(Pool.Named("Things"));
        var first = Pool.spawn("Things", "Prefabs/UI/Notice")!;
        // The first instance is still in use, so the pool has to make another.
        Assert.NotSame(first, Pool.spawn("Things", "Prefabs/UI/Notice"));

        Pool.despawn("Things", first);
        // Just the last part of the path counts, so this different path gets the returned "Notice"
        // back.
        Assert.Same(first, Pool.spawn("Things", "Elsewhere/Notice"));
        Assert.Null(Pool.spawn("Things", ""));
    }
}
