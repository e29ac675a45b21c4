namespace Lanekeep.Engine;

/// <summary>Lines the shown children up in a row or a column, each at its own size.</summary>
public sealed class StackLayout : Component
{
    public bool IsRow { get; init; }

    public float Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>Where the line stands in the object's rectangle.</summary>
    public Align Alignment { get; set; } = Align.Centre;

    /// <summary>Whether the object's length follows its children, as the content of a list wants.</summary>
    public bool FitsLength { get; set; }

    int Along => IsRow ? 0 : 1;

    /// <summary>Arranges the children now, rather than at the end of the frame.</summary>
    public void Arrange()
    {
        var margins = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        float length = Length();
        if (FitsLength)
            Rect.Size = Rect.Size.WithElement(Along, length + margins[Along]);

        var room = Rect.Size - margins;
        var fromTopLeft = Alignment.ToFractions() with { Y = 1 - Alignment.ToFractions().Y };
        float cursor = (room[Along] - length) * fromTopLeft[Along];
        for (int i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (!LayoutElement.IsArranged(child))
                continue;
            var size = child.Rect.Size;
            var corner = ((room - size) * fromTopLeft).WithElement(Along, cursor);
            LayoutElement.Place(child.Rect, corner + new Vector2(Padding.Left, Padding.Top), size);
            cursor += size[Along] + Spacing;
        }
    }

    protected internal override void OnLayout() => Arrange();

    float Length()
    {
        float length = 0;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (LayoutElement.IsArranged(Object.Children[i]))
                length += Object.Children[i].Rect.Size[Along] + Spacing;
        }

        return MathF.Max(0, length - Spacing);
    }
}
