namespace Lanekeep.Client;

/// <summary>Makes the button on its object click audibly. Without a button it does nothing.</summary>
public sealed class ButtonSoundControl : Component
{
    public const string ClickSound = "SndFXUIButton2";

    /// <summary>Raised for each press, after the sound has started.</summary>
    public event Action? Pressed;

    protected override void OnCreated() => GetComponent<Button>()?.Pressed += OnPressed;

    void OnPressed()
    {
        GameMgr.instance.playSound(ClickSound);
        Pressed?.Invoke();
    }
}
