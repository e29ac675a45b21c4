namespace Lanekeep.Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along the object's width.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public Image? Fill { get; set; }

    /// <summary>A child that slides from the left edge to the right one.</summary>
    public UiRect? Handle { get; set; }

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected internal override void OnLayout()
    {
        Fill?.FillAmount = Value;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }

    void Follow(PointerEvent pointer) =>
        Value = (Rect.FromScreen(pointer.Position).X - Rect.DrawBounds.Left) / Rect.Width;
}
