/*
 * Paints a frame in two passes. The world pass gathers renderers from the scene trees into the
 * shared World list, sorts them, then draws and empties it. The interface pass recurses through
 * the canvas roots and draws at once, so tree order alone decides what covers what. Both place a
 * renderer by setting the canvas's whole matrix, and the camera's listeners are called between
 * them.
 */
namespace Lanekeep.Engine;

/// <summary>Draws the running scene: the world through the camera, then the interface over it.</summary>
public static class ScenePainter
{
    // Wide enough for the largest ground picture, whose pivot may lie outside the view.
    const float CullDistance = 4 * Screen.Height;

    static readonly List<Placed> World = [];
    static readonly Comparison<Placed> BackToFront = static (left, right) => left.Order.CompareTo(right.Order);

    /// <summary>Draws one frame into a rectangle of pixels, which stands for the whole screen.</summary>
    public static void Paint(SKCanvas canvas, SKRect viewport)
    {
        // Maps the origin to the viewport's middle: if the viewport is twice Screen.Width across,
        // x = 10 lands 20 pixels right of MidX.
        var screen = SKMatrix.CreateScaleTranslation(
            viewport.Width / Screen.Width, viewport.Height / Screen.Height, viewport.MidX, viewport.MidY);
        // Paint restores to this count at the end, which also unwinds saves that a failed renderer
        // left open.
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport);
        if (Camera.Main is { Clears: false } camera)
        {
            PaintWorldOver(camera.Afterimage, canvas, viewport);
        }
        else
        {
            canvas.Clear((Camera.Main?.Background ?? Color.Black).ToSkia());
            canvas.Save();
            // The background fills the whole viewport, but the world skips the strip covered at
            // the bottom: a share of 0.25 in 800 pixels leaves the top 600.
            canvas.ClipRect(viewport with { Bottom = viewport.Bottom - viewport.Height * OpaqueFooter.CoveredShare });
            PaintWorld(new DrawContext(canvas, 1, IsOnCanvas: false, screen));
            canvas.Restore();
        }

        TellCameraDrawn();
        var context = new DrawContext(canvas, 1, IsOnCanvas: true, screen);
        foreach (var root in Canvas.InterfaceRoots())
            PaintWidgets(root, Canvas.RootMatrix(root), context);
        canvas.RestoreToCount(saved);
        // Comes after all drawing, because textures that the new scene has not used may be freed
        // here.
        Texture.EndPainting();
    }

    /// <summary>Draws a tree of widgets in tree order. The matrix maps its root to canvas points.</summary>
    internal static void PaintWidgets(SceneObject node, in Matrix4x4 matrix, in DrawContext context)
    {
        if (node.GetComponent<WidgetCache>() is not { Enabled: true } cache || !cache.TryPaint(matrix, context))
            PaintAfresh(node, matrix, context);
    }

    /// <summary>Draws a tree of widgets without asking its root for a cached picture.</summary>
    internal static void PaintAfresh(SceneObject node, in Matrix4x4 matrix, DrawContext context)
    {
        context = context.Within(node);
        if (context.Opacity <= 0)
            return;

        bool clips = false;
        // The node's own renderers draw before the clip is set, so a ClipRect limits only the
        // children.
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { Enabled: true } renderer and not FieldCanvas)
                Draw(renderer, matrix, context);
            clips |= node.Components[i] is ClipRect { Enabled: true };
        }

        if (clips)
        {
            context.Canvas.Save();
            context.Canvas.SetMatrix(context.PixelMatrix(matrix));
            context.Canvas.ClipRect(node.Rect.DrawBounds);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { ActiveSelf: true } child)
                PaintWidgets(child, child.LocalMatrix * matrix, context);
        }

        if (clips)
            context.Canvas.Restore();
    }

    static void PaintWorld(in DrawContext context)
    {
        var view = Camera.View;
        foreach (var root in Scenes.RootList)
        {
            if (!Canvas.IsLooseWidget(root))
                Collect(root, view.Matrix, new Vector2(view.Scale));
        }

        World.Sort(BackToFront);
        foreach (var (renderer, matrix, _) in World)
        {
            // Effects leave their particles in the batch so that neighbours can share it; anything
            // else must flush first, or particles that sort behind it would be drawn over it.
            if (renderer is not (Effect or Effect.Underlay))
                ParticleBatch.Current.Flush();

            if (renderer is FieldCanvas)
                PaintWidgets(renderer.Object, matrix, context with { IsOnCanvas = true });
            else
                Draw(renderer, matrix, context);
        }

        ParticleBatch.Current.Flush();
        World.Clear();
    }

    static void PaintWorldOver(SKSurface afterimage, SKCanvas canvas, SKRect viewport)
    {
        var centred = SKMatrix.CreateTranslation(Screen.Centre.X, Screen.Centre.Y);
        PaintWorld(new DrawContext(afterimage.Canvas, 1, IsOnCanvas: false, centred));
        using var world = afterimage.Snapshot();
        canvas.DrawImage(world, viewport, new SKSamplingOptions(SKFilterMode.Linear));
    }

    static void TellCameraDrawn()
    {
        var listeners = Camera.Main?.Object.Components ?? [];
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i].IsRunning)
                Log.Guard(listeners[i], static listener => listener.OnCameraDrawn());
        }
    }

    static void Collect(SceneObject node, in Matrix4x4 parentMatrix, Vector2 parentScale)
    {
        if (!node.ActiveSelf)
            return;

        var matrix = node.LocalMatrix * parentMatrix;
        // Scale is multiplied up apart from the matrix because renderers that face the camera need
        // it without the rotation.
        var scale = parentScale * new Vector2(node.LocalScale.X, node.LocalScale.Y);
        for (int i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is Renderer { Enabled: true } renderer)
                Enqueue(renderer, matrix, scale);
            // A canvas ends the walk, so its children never enter the sorted list; those of a
            // FieldCanvas are drawn through PaintWidgets instead.
            if (component is Canvas or FieldCanvas)
                return;
        }

        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], matrix, scale);
    }

    static void Enqueue(Renderer renderer, Matrix4x4 matrix, Vector2 scale)
    {
        if (renderer.LayerRank == SortingLayers.HiddenRank
            || MathF.Abs(matrix.M41) > CullDistance || MathF.Abs(matrix.M42) > CullDistance)
        {
            return;
        }

        // Drops the rotation but keeps the place: parent scale 2 and local scale 0.5 give an
        // upright drawing at scale 1.
        if (renderer.FacesCamera)
            matrix = Matrix4x4.CreateScale(scale.X, scale.Y, 1) with { Translation = matrix.Translation };
        // The count before adding serves as the tree position. List.Sort is not stable, so without
        // it renderers of equal layer and order could swap places.
        World.Add(new Placed(renderer, matrix, (renderer.LayerRank, renderer.SortingOrder, World.Count)));
    }

    static void Draw(Renderer renderer, in Matrix4x4 matrix, in DrawContext context)
    {
        if (renderer.Color.A <= 0)
            return;
        context.Canvas.SetMatrix(context.PixelMatrix(matrix));
        try
        {
            renderer.Draw(context);
        }
        catch (Exception exception)
        {
            // One failing renderer costs only its own drawing; the frame goes on.
            Log.Error(exception);
        }
    }

    readonly record struct Placed(Renderer Renderer, Matrix4x4 Matrix, (int Layer, int Within, int Tree) Order);
}
