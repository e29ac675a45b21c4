namespace Lanekeep.Engine;

/// <summary>Marks an object as an element of a list, or keeps a layout's hands off it.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }

    internal static bool IsArranged(SceneObject child) =>
        child.ActiveSelf && child.GetComponent<LayoutElement>() is not { IgnoreLayout: true };

    /// <summary>Places a child by its top left corner's distance, right and down, from its parent's.</summary>
    internal static void Place(UiRect child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(corner.X + size.X * child.Pivot.X, -corner.Y - size.Y * (1 - child.Pivot.Y));
    }
}
