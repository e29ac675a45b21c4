namespace Lanekeep.Engine;

/// <summary>Lets the player drag, fling and wheel a content rectangle behind the object's own.</summary>
public sealed class ScrollView(UiRect content) : Component, IDragHandler
{
    const float WheelStep = 90;
    const float SpeedKeptPerSecond = 0.05f;
    const float SpringRate = 14;
    const float OverdragShare = 0.35f;
    const float RestSpeed = 4;
    const float RestDistance = 0.25f;
    const float SpeedSmoothing = 0.4f;

    Vector2 _lastPosition = content.AnchoredPosition;

    /// <summary>Raised in every frame in which the content has moved, by whatever cause.</summary>
    public event Action? Scrolled;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>Raised with the wheel's notches. Only a <see cref="Bounded"/> view moves by itself.</summary>
    public event Action<float>? Wheeled;

    public UiRect Content => content;

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Whether content that has left its bounds springs back.</summary>
    public bool Bounded { get; set; } = true;

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>Shows the content's top left corner, at once.</summary>
    public void ScrollToStart()
    {
        Velocity = Vector2.Zero;
        var (min, max) = ContentEdges();
        var view = Rect.DrawBounds;
        content.AnchoredPosition += new Vector2(view.Left - min.X, -view.Top - max.Y) * Axes;
    }

    /// <summary>Moves the content at once, just far enough to show one of its objects.</summary>
    public void Reveal(SceneObject item)
    {
        var centre = Rect.FromScreen(item.Rect.ScreenCentre) - Rect.Centre;
        var slack = Vector2.Max(Vector2.Zero, (Rect.Size - item.Rect.Size) / 2);
        MoveWithinBounds(Vector2.Clamp(centre, -slack, slack) - centre);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        Velocity = Vector2.Zero;
        DragBegan?.Invoke(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        var moved = Rect.FromScreen(pointer.Position) - Rect.FromScreen(pointer.Position - pointer.Delta);
        content.AnchoredPosition += moved * Axes * (WayBack() == Vector2.Zero ? 1 : OverdragShare);
        Dragged?.Invoke(pointer);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke(pointer);
    }

    internal void Wheel(float notches)
    {
        if (!Enabled)
            return;

        if (Bounded)
            MoveWithinBounds(new Vector2(notches, -notches) * WheelStep);

        Wheeled?.Invoke(notches);
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        Velocity = Vector2.Zero;
    }

    protected internal override void OnAnimate()
    {
        float elapsed = GameTime.RealDelta;
        if (!IsDragging)
            Glide(elapsed);
        else if (Inertia && elapsed > 0)
            Velocity = Vector2.Lerp(Velocity, (content.AnchoredPosition - _lastPosition) / elapsed, SpeedSmoothing);

        if (content.AnchoredPosition == _lastPosition)
            return;
        _lastPosition = content.AnchoredPosition;
        Scrolled?.Invoke();
    }

    void MoveWithinBounds(Vector2 distance)
    {
        Velocity = Vector2.Zero;
        content.AnchoredPosition += distance * Axes;
        content.AnchoredPosition += WayBack();
    }

    void Glide(float elapsed)
    {
        var back = WayBack();
        if (back != Vector2.Zero)
        {
            Velocity = Vector2.Zero;
            float share = back.Length() < RestDistance ? 1 : 1 - MathF.Exp(-SpringRate * elapsed);
            content.AnchoredPosition += back * share;
            return;
        }

        Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity * MathF.Pow(SpeedKeptPerSecond, elapsed);
        content.AnchoredPosition += Velocity * Axes * elapsed;
    }

    /// <summary>How far the content must move to cover the view. Content smaller than the view rests top left.</summary>
    Vector2 WayBack()
    {
        const float Negligible = 0.01f;
        if (!Bounded)
            return Vector2.Zero;

        var (min, max) = ContentEdges();
        var view = Rect.DrawBounds;
        float x = MathF.Min(MathF.Max(0, view.Right - max.X), view.Left - min.X);
        float y = MathF.Max(MathF.Min(0, -view.Bottom - min.Y), -view.Top - max.Y);
        var back = new Vector2(x, y) * Axes;
        return back.Length() < Negligible ? Vector2.Zero : back;
    }

    (Vector2 Min, Vector2 Max) ContentEdges()
    {
        var origin = content.Object.LocalPosition;
        var min = new Vector2(origin.X, origin.Y) - content.Size * content.Pivot;
        return (min, min + content.Size);
    }
}
