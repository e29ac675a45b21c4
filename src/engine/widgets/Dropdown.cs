namespace Lanekeep.Engine;

/// <summary>A button that shows one of several options and opens a list of them.</summary>
/// <param name="caption">Shows the chosen option.</param>
/// <param name="list">Holds the rows while it is open.</param>
/// <param name="makeRow">Makes a row from its text and what a click on it must do.</param>
public sealed class Dropdown(Label caption, SceneObject list, Func<string, Action, SceneObject> makeRow) : Button
{
    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    /// <summary>The position of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public string Selected => Value >= 0 && Value < Options.Count ? Options[Value] : "";

    public override void Click()
    {
        list.SetActive(!list.ActiveSelf);
        if (!list.ActiveSelf)
            return;
        list.DestroyChildren();
        list.With(Options.Select((option, position) => makeRow(option, () => Choose(position))));
    }

    protected internal override void OnLayout() => caption.Text = Selected;

    void Choose(int position)
    {
        list.SetActive(false);
        Value = position;
    }
}
