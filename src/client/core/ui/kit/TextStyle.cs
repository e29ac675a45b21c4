namespace Lanekeep.Client;

/// <summary>How a label looks. Vary one with <c>TextStyle.Body.In(Theme.Gold).Left</c>.</summary>
public readonly record struct TextStyle(float Size, Color Color, Align Alignment = Align.Centre, bool Wraps = false)
{
    public static TextStyle Banner => new(64, Theme.Text);

    public static TextStyle Title => new(40, Theme.Text);

    public static TextStyle Heading => new(32, Theme.Text);

    public static TextStyle Body => new(26, Theme.Text);

    /// <summary>Running text over several lines.</summary>
    public static TextStyle Paragraph => new(26, Theme.Text, Wraps: true);

    /// <summary>The name of a value, or a remark.</summary>
    public static TextStyle Caption => new(22, Theme.SoftText);

    public TextStyle Left => this with { Alignment = Align.Left };

    public TextStyle Right => this with { Alignment = Align.Right };

    public TextStyle TopLeft => this with { Alignment = Align.TopLeft };

    public TextStyle Wrapped => this with { Wraps = true };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}
