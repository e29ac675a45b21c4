namespace Lanekeep.Client;

public static partial class Kit
{
    /// <summary>
    /// A vertical scroll view whose "Content" hangs from its top edge, as wide as the view. The caller places the
    /// children and sets the content's height; scrolling down raises its y.
    /// </summary>
    public static SceneObject ScrollArea(string name, float width, float height, out UiRect content) =>
        Box(name, width, height, Box("Content", width, height).Pin(Align.Top).Bind(out content))
            .With(new ClipRect(), new ScrollView(content));

    /// <summary>A scroll view that stacks whatever is put into its content, and grows with it.</summary>
    public static SceneObject ScrollList(string name, float width, float height, out UiRect content, float spacing = 10)
    {
        var view = ScrollArea(name, width, height, out content);
        content.Object.With(new StackLayout
        {
            Spacing = spacing,
            Padding = new Padding(0, spacing, 0, spacing),
            Alignment = Align.Top,
            FitsLength = true,
        });
        return view;
    }

    /// <summary>A scroll view that puts whatever is in its content into cells, and grows with it.</summary>
    public static SceneObject ScrollGrid(string name, float width, float height, Vector2 cell, out UiRect content)
    {
        const float Spacing = 12;
        var view = ScrollArea(name, width, height, out content);
        content.Object.With(new GridLayout
        {
            CellSize = cell,
            Spacing = new Vector2(Spacing),
            Padding = new Padding(0, Spacing, 0, Spacing),
            FitsHeight = true,
        });
        return view;
    }
}
