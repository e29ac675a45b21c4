namespace Lanekeep.Engine;

public sealed partial class HeadlessHost
{
    const int DragSteps = 6;

    /// <summary>
    /// The first shown widget of a name that a touch at its middle would reach. A name may be narrowed by those of
    /// objects above it: "Shop/ButtonOK".
    /// </summary>
    public static SceneObject? FindTappable(string name) => FindShown(name).FirstOrDefault(IsReachable);

    /// <summary>Every shown object of a name, which may be narrowed as for <see cref="FindTappable"/>.</summary>
    public static IEnumerable<SceneObject> FindShown(string name)
    {
        string[] names = name.Split('/');
        return Scenes.Walk().Where(node => node.Name == names[^1] && LiesBelow(node, names.AsSpan(..^1)));
    }

    /// <summary>Whether a touch at a widget's middle goes to that widget.</summary>
    public static bool IsReachable(SceneObject widget)
    {
        if (!widget.HasRect || !widget.ActiveInHierarchy)
            return false;
        if (HitTest.At(widget.Rect.ScreenCentre) is not { } hit)
            return false;
        return hit.IsWithin(widget) || PointerRouter.HandlerOf<IPressHandler>(widget) == hit;
    }

    /// <summary>Taps the middle of a widget, and throws if the player could not.</summary>
    public void Tap(string name) => Tap((FindTappable(name) ?? throw Unreachable(name)).Rect.ScreenCentre);

    public void Tap(Vector2 screenPoint)
    {
        Send(new InputEvent(InputKind.PointerDown, screenPoint));
        Send(new InputEvent(InputKind.PointerUp, screenPoint));
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Send(new InputEvent(InputKind.PointerDown, from));
        for (int step = 1; step <= DragSteps; step++)
            Send(new InputEvent(InputKind.PointerMove, Vector2.Lerp(from, to, (float)step / DragSteps)));
        Send(new InputEvent(InputKind.PointerUp, to));
    }

    public void Wheel(Vector2 screenPoint, float notches) =>
        Send(new InputEvent(InputKind.Wheel, screenPoint, Notches: notches));

    public void Press(Key key)
    {
        Send(new InputEvent(InputKind.KeyDown, Key: key));
        Send(new InputEvent(InputKind.KeyUp, Key: key));
    }

    /// <summary>Types into the focused text field.</summary>
    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    /// <summary>Sends one event and runs the frame that sees it.</summary>
    public void Send(InputEvent inputEvent)
    {
        Input.Push(inputEvent);
        Step();
    }

    static bool LiesBelow(SceneObject node, ReadOnlySpan<string> ancestors)
    {
        for (var above = node.Parent; above is not null && !ancestors.IsEmpty; above = above.Parent)
        {
            if (above.Name == ancestors[^1])
                ancestors = ancestors[..^1];
        }

        return ancestors.IsEmpty;
    }

    static InvalidOperationException Unreachable(string name)
    {
        if (FindShown(name).FirstOrDefault(node => node.HasRect) is not { } widget)
            return new InvalidOperationException($"No \"{name}\" is shown in the scene \"{Scenes.ActiveName}\".");

        var point = widget.Rect.ScreenCentre;
        return new InvalidOperationException(
            $"A tap on \"{widget.Path}\" at {point} would go to \"{HitTest.At(point)?.Path ?? "nothing"}\".");
    }
}
