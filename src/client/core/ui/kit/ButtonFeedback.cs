namespace Lanekeep.Client;

/// <summary>Makes the button on its object sink when pressed and turn grey when it cannot be used.</summary>
public sealed class ButtonFeedback : Component
{
    const float PressedScale = 0.94f;

    Button? _button;
    Vector3? _restScale;
    bool _isGreyed;

    protected override void OnCreated()
    {
        _button = GetComponent<Button>();
        _button?.StateChanged += Show;
        Show();
    }

    void Show()
    {
        if (_button is null)
            return;
        ShowPressed(_button.IsPressed);
        if (_isGreyed == !_button.Interactable)
            return;
        _isGreyed = !_button.Interactable;
        GetComponent<Image>()?.Material = _isGreyed ? Theme.Greyed : null;
    }

    void ShowPressed(bool pressed)
    {
        if (pressed && _restScale is null)
        {
            _restScale = Object.LocalScale;
            Object.LocalScale *= PressedScale;
        }
        else if (!pressed && _restScale is { } rest)
        {
            // Whoever scaled the button while it was down keeps the last word.
            if (Object.LocalScale == rest * PressedScale)
                Object.LocalScale = rest;
            _restScale = null;
        }
    }
}
