namespace Lanekeep.Engine;

/// <summary>The verbs of a layout. Each gives back its object, so that a tree reads as one expression.</summary>
public static class Compose
{
    public static SceneObject With(this SceneObject node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.AddComponent(component);
        return node;
    }

    public static SceneObject With(this SceneObject node, params IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    /// <summary>Hands out the object, for a field.</summary>
    public static SceneObject Bind(this SceneObject node, out SceneObject field) => field = node;

    public static SceneObject Bind(this SceneObject node, out UiRect field)
    {
        field = node.Rect;
        return node;
    }

    /// <summary>Hands out the first such component of the object or its children, for a field.</summary>
    public static SceneObject Bind<T>(this SceneObject node, out T field) where T : Component
    {
        field = node.GetComponentInChildren<T>(includeHidden: true)
            ?? throw new InvalidOperationException($"\"{node.Path}\" holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Adjusts the first such component of the object or its children.</summary>
    public static SceneObject Set<T>(this SceneObject node, Action<T> adjust) where T : Component
    {
        node.Bind(out T component);
        adjust(component);
        return node;
    }

    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Places an interface object, in canvas units from its anchor. Up is positive.</summary>
    public static SceneObject At(this SceneObject node, float x, float y)
    {
        node.Rect.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Places an object of the world, relative to its parent.</summary>
    public static SceneObject At(this SceneObject node, Vector3 localPosition)
    {
        node.LocalPosition = localPosition;
        return node;
    }

    public static SceneObject Size(this SceneObject node, float width, float height)
    {
        node.Rect.SizeDelta = new Vector2(width, height);
        return node;
    }

    /// <summary>Puts an edge or corner of the object on the same one of its parent, then moves it by x and y.</summary>
    public static SceneObject Pin(this SceneObject node, Align place, float x = 0, float y = 0)
    {
        node.Rect.AnchorMin = node.Rect.AnchorMax = node.Rect.Pivot = place.ToFractions();
        return node.At(x, y);
    }

    /// <summary>Chooses the point that the object is placed by, and turns and scales about.</summary>
    public static SceneObject Pivot(this SceneObject node, Align place)
    {
        node.Rect.Pivot = place.ToFractions();
        return node;
    }

    /// <summary>Stretches the object over its parent, less a margin all round.</summary>
    public static SceneObject Stretch(this SceneObject node, float margin = 0) =>
        node.Stretch(margin, margin, margin, margin);

    public static SceneObject Stretch(this SceneObject node, float left, float top, float right, float bottom)
    {
        var rect = node.Rect;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = new Vector2(left, bottom);
        rect.OffsetMax = new Vector2(-right, -top);
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float scale)
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    public static SceneObject Mirrored(this SceneObject node)
    {
        node.LocalScale *= new Vector3(-1, 1, 1);
        return node;
    }

    /// <summary>Turns an interface object counter-clockwise.</summary>
    public static SceneObject Turned(this SceneObject node, float degrees)
    {
        node.LocalRotation = Rotations.Euler(0, 0, degrees);
        return node;
    }

    /// <summary>Sets the colour of the object's image or label.</summary>
    public static SceneObject Tinted(this SceneObject node, Color color) =>
        node.Set<Renderer>(renderer => renderer.Color = color);
}
