/*
 * Walks the object trees of the interface roots and returns the first object that takes the point.
 * At tries the roots from last to first, and Search recurses, handing each child its matrix.
 * Children are asked before their parent and later siblings before earlier ones.
 */
namespace Lanekeep.Engine;

/// <summary>Finds the widget under a point.</summary>
public static class HitTest
{
    /// <summary>The frontmost object that takes a touch at a screen point. Off the screen there is none.</summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        if (!Screen.Contains(screenPoint))
            return null;

        var roots = Canvas.InterfaceRoots();
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (Search(roots[i], Canvas.RootMatrix(roots[i]), screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    static SceneObject? Search(SceneObject node, in Matrix4x4 matrix, Vector2 point)
    {
        // Rules out the whole subtree, even children that would take the touch themselves.
        if (node.GetComponent<Group>() is { Enabled: true, TakesTouches: false })
            return null;

        bool inside = node.HasRect && node.Rect.Contains(Canvas.Unproject(matrix, point - Screen.Centre));
        // Outside an enabled clip the children are skipped too; without one, a child can be hit
        // beyond its parent's rectangle.
        if (!inside && node.GetComponent<ClipRect>() is { Enabled: true })
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.ActiveSelf && Search(child, child.LocalMatrix * matrix, point) is { } hit)
                return hit;
        }

        return inside && Takes(node, point) ? node : null;
    }

    static bool Takes(SceneObject node, Vector2 point) =>
        node.Components.Any(component => component.Enabled && component is ITouchTarget target && target.Takes(point));
}
