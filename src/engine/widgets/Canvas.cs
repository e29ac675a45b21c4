namespace Lanekeep.Engine;

/// <summary>
/// The root of an interface: a rectangle that covers the screen. It hangs in front of the camera, so that its
/// widgets have world positions and can be placed by them.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Running = [];
    static readonly List<SceneObject> Roots = [];

    /// <summary>Canvases with a higher order draw later and get touches first.</summary>
    public int SortingOrder { get; init; }

    /// <summary>How a phone would weigh width against height. The screen has one shape, so it is only kept.</summary>
    public float MatchWidthOrHeight { get; set; }

    public static SceneObject Create(string name, int sortingOrder = 0) =>
        new SceneObject(name).Size(Screen.Width, Screen.Height).With(new Canvas { SortingOrder = sortingOrder });

    /// <summary>A widget tree without a parent, which is shown over every canvas.</summary>
    internal static bool IsLooseWidget(SceneObject root) =>
        root.HasRect && root.GetComponent<Canvas>() is null && root.GetComponent<FieldCanvas>() is null;

    /// <summary>The interface trees from the back to the front. The list is reused.</summary>
    internal static List<SceneObject> InterfaceRoots()
    {
        Roots.Clear();
        foreach (var canvas in Running)
            Roots.Add(canvas.Object);
        foreach (var root in Scenes.RootList)
        {
            if (root.ActiveSelf && IsLooseWidget(root))
                Roots.Add(root);
        }

        return Roots;
    }

    internal static Matrix4x4 RootMatrix(SceneObject root) =>
        root.GetComponent<Canvas>() is null ? root.LocalMatrix : Matrix4x4.Identity;

    /// <summary>Maps a widget's own units to canvas points.</summary>
    internal static Matrix4x4 MatrixOf(SceneObject node) =>
        node.Parent is null || node.GetComponent<Canvas>() is not null
            ? RootMatrix(node)
            : node.LocalMatrix * MatrixOf(node.Parent);

    /// <summary>A canvas point in a widget's own units; not a number if the widget is scaled to nothing.</summary>
    internal static Vector2 Unproject(in Matrix4x4 m, Vector2 canvasPoint)
    {
        Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        return Vector2.Transform(canvasPoint, inverse);
    }

    internal static void FollowCamera() => Running.ForEach(static canvas => canvas.OnLayout());

    protected override void OnEnabled()
    {
        Running.Insert(Running.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
        OnLayout();
    }

    protected override void OnDisabled() => Running.Remove(this);

    protected internal override void OnLayout()
    {
        var view = Camera.View;
        Object.Position = view.Focus;
        Object.Rotation = view.Rotation;
        Object.WorldScale = new Vector3(1 / view.Scale);
    }
}
