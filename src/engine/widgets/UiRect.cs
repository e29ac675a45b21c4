namespace Lanekeep.Engine;

/// <summary>The rectangle of an interface object, hung between two anchors in its parent's rectangle.</summary>
public sealed class UiRect
{
    static readonly Vector2 Half = new(0.5f);

    internal UiRect(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    /// <summary>The lower left anchor, as fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Half;

    /// <summary>The upper right anchor. Where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Half;

    /// <summary>The object's own origin, as fractions of this rectangle.</summary>
    public Vector2 Pivot { get; set; } = Half;

    /// <summary>The pivot's distance from its anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.AnchoredOffset;
        set => Object.AnchoredOffset = value;
    }

    /// <summary>The size beyond the span of the anchors; the size itself when they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The lower left corner's distance from the lower left anchor. Setting it keeps the other corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The middle of the rectangle in the object's own units.</summary>
    public Vector2 Centre => Size * (Half - Pivot);

    /// <summary>The middle of the rectangle as a screen point.</summary>
    public Vector2 ScreenCentre => Vector2.Transform(Centre, Canvas.MatrixOf(Object)) + Screen.Centre;

    /// <summary>The rectangle in the object's own units, with y down.</summary>
    public SKRect DrawBounds
    {
        get
        {
            var size = Size;
            return SKRect.Create(-size.X * Pivot.X, -size.Y * (1 - Pivot.Y), size.X, size.Y);
        }
    }

    /// <summary>The point in the parent that <see cref="AnchoredPosition"/> is measured from.</summary>
    internal Vector2 AnchorPoint
    {
        get
        {
            var parentPivot = Object.Parent is { HasRect: true } parent ? parent.Rect.Pivot : Half;
            var fractions = AnchorMin + (AnchorMax - AnchorMin) * Pivot - parentPivot;
            return fractions == Vector2.Zero ? fractions : fractions * ParentSize;
        }
    }

    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentSize;

    Vector2 ParentSize => Object.Parent is { HasRect: true } parent ? parent.Rect.Size : Screen.Size;

    /// <summary>Whether a point in the object's own units lies inside.</summary>
    public bool Contains(Vector2 localPoint) => DrawBounds.Contains(localPoint.X, -localPoint.Y);

    /// <summary>A screen point in the object's own units.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) =>
        Canvas.Unproject(Canvas.MatrixOf(Object), screenPoint - Screen.Centre);

    public bool ContainsScreenPoint(Vector2 screenPoint) => Contains(FromScreen(screenPoint));

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
