namespace Lanekeep.Engine;

/// <summary>Makes its rectangle clickable. How it looks when pressed or disabled is up to its listeners.</summary>
public class Button : Component, IPressHandler
{
    public event Action? Pressed;

    public event Action? Clicked;

    /// <summary>Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> changes.</summary>
    public event Action? StateChanged;

    /// <summary>A button that is not interactable still covers what lies behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            StateChanged?.Invoke();
        }
    } = true;

    public bool IsPressed { get; private set; }

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Does what a click does.</summary>
    public virtual void Click() => Clicked?.Invoke();

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        SetPressed(true);
        Pressed?.Invoke();
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => SetPressed(false);

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Click();
    }

    protected override void OnDisabled() => SetPressed(false);

    void SetPressed(bool pressed)
    {
        if (pressed == IsPressed)
            return;
        IsPressed = pressed;
        StateChanged?.Invoke();
    }
}
