namespace Lanekeep.Engine;

/// <summary>Puts the shown children into equal cells, row by row from the top, centred across the width.</summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>The cells in a row; 0 means as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Whether the object's height follows its rows, as the content of a list wants.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Arranges the children now, rather than at the end of the frame.</summary>
    public void Arrange()
    {
        var pitch = CellSize + Spacing;
        float room = Rect.Width - Padding.Left - Padding.Right + Spacing.X;
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)(room / pitch.X + 0.001f));
        var first = new Vector2(Padding.Left + (room - columns * pitch.X) / 2, Padding.Top);
        int count = 0;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (!LayoutElement.IsArranged(child))
                continue;
            LayoutElement.Place(child.Rect, first + pitch * new Vector2(count % columns, count / columns), CellSize);
            count++;
        }

        int rows = (count + columns - 1) / columns;
        if (FitsHeight)
            Rect.Height = Padding.Top + Padding.Bottom + MathF.Max(0, rows * pitch.Y - Spacing.Y);
    }

    protected internal override void OnLayout() => Arrange();
}
