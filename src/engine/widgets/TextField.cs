using System.Globalization;

namespace Lanekeep.Engine;

public enum TextFieldMode
{
    Plain,
    Email,
    Password,
}

/// <summary>A line of text that the player types.</summary>
/// <param name="display">Shows the text and the caret.</param>
/// <param name="placeholder">Is shown while the field is empty and not focused.</param>
public sealed class TextField(Label display, Label placeholder) : Component, IPressHandler
{
    const float BlinkSeconds = 0.5f;
    const string EmailSigns = "@.!#$%&'*+-/=?^_`{|}~";

    (string Text, bool Caret, TextFieldMode Mode)? _shown;

    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus, by the enter key or a touch elsewhere.</summary>
    public event Action<string>? EndedEdit;

    public event Action<bool>? FocusChanged;

    /// <summary>The field that gets what is typed. A window asks for text input only while there is one.</summary>
    public static TextField? Focused { get; private set; }

    public Label Placeholder => placeholder;

    public TextFieldMode Mode { get; set; }

    /// <summary>The most characters that can be typed.</summary>
    public int CharacterLimit { get; set; } = 256;

    public bool Interactable { get; set; } = true;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    } = "";

    public void Focus()
    {
        if (Focused == this || !Interactable)
            return;
        Focused?.Blur();
        Focused = this;
        FocusChanged?.Invoke(true);
    }

    public void Blur()
    {
        if (Focused != this)
            return;
        Focused = null;
        FocusChanged?.Invoke(false);
        EndedEdit?.Invoke(Text);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => Focus();

    internal void Type(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            string character = rune.ToString();
            if (Accepts(character[0]) && Text.Length + character.Length <= CharacterLimit)
                Text += character;
        }
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        else if (key == Key.Enter)
            Blur();
    }

    protected override void OnDisabled() => Blur();

    protected internal override void OnLayout()
    {
        bool caret = Focused == this && GameTime.RealNow % (2 * BlinkSeconds) < BlinkSeconds;
        placeholder.Enabled = Text.Length == 0 && Focused != this;
        if (_shown == (Text, caret, Mode))
            return;
        _shown = (Text, caret, Mode);

        // The caret keeps its room while it is off, so that the text does not jump.
        string visible = Mode == TextFieldMode.Password ? new string('•', Text.Length) : RichText.Literal(Text);
        display.Text = visible + (caret ? "|" : "<color=#00000000>|</color>");
    }

    bool Accepts(char character) => Mode == TextFieldMode.Email
        ? char.IsAsciiLetterOrDigit(character) || EmailSigns.Contains(character, StringComparison.Ordinal)
        : !char.IsControl(character);
}
