namespace Lanekeep.Client;

/// <summary>A label that shows one whole number, and only builds a new text when the number changes.</summary>
/// <param name="label">The label to write to.</param>
/// <param name="format">Gives a number's text; by default its digits.</param>
sealed class NumberLabel(Label label, Func<int, string>? format = null)
{
    int? _shown;

    public Label Label => label;

    /// <summary>A label that shows a number of seconds as minutes and seconds.</summary>
    public static NumberLabel Clock(Label label) =>
        new(label, static seconds => $"{seconds / 60:00}:{seconds % 60:00}");

    /// <summary>Shows a number, and tells whether it is another than before.</summary>
    public bool Show(int number)
    {
        if (number == _shown)
            return false;

        _shown = number;
        label.Text = format?.Invoke(number) ?? $"{number}";
        return true;
    }
}
