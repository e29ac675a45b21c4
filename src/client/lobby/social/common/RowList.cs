namespace Lanekeep.Client;

/// <summary>The rows of a scroll view, from the top down. It also works while the view is hidden.</summary>
/// <param name="template">The path of the rows' template.</param>
/// <param name="metrics">Gives the content's height.</param>
public sealed class RowList<TRow>(string template, ListMetrics metrics) where TRow : Component
{
    readonly List<TRow> _rows = [];
    UiRect _content = null!;

    public IReadOnlyList<TRow> Rows => _rows;

    public int Count => _rows.Count;

    public float ContentHeight => _content.Height;

    public TRow this[int index] => _rows[index];

    /// <summary>Makes the view that the rows go into.</summary>
    public SceneObject Layout(float width, float height)
    {
        var view = Kit.ScrollArea("Scroll View", width, height, out _content);
        _content.Object.With(new StackLayout { Alignment = Align.Top });
        Fit();
        return view;
    }

    public int IndexOf(TRow row) => _rows.IndexOf(row);

    /// <summary>Appends a row, named "Item" and the number, or else its position.</summary>
    public TRow Add(int? number = null)
    {
        var source = Resources.LoadTemplate(template) ?? throw new InvalidOperationException($"No row \"{template}\".");
        var row = source.Instantiate<TRow>(_content.Object);
        row.Object.Name = $"Item{number ?? Count}";
        _rows.Add(row);
        Fit();
        return row;
    }

    public void Remove(TRow row)
    {
        _rows.Remove(row);
        row.Object.DestroyNow();
        Fit();
    }

    public void Clear()
    {
        _rows.ForEach(row => row.Object.DestroyNow());
        _rows.Clear();
        Fit();
    }

    /// <summary>Sizes the content for the rows that are shown. Call it after hiding or showing one.</summary>
    public void Fit() => _content.Height = metrics.HeightFor(_rows.Count(row => row.Object.ActiveSelf));
}
