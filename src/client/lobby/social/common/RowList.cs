namespace Lanekeep.Client;

/// <summary>The rows of a scroll view, from the top down. It also works while the view is hidden.</summary>
/// <param name="template">The path of the rows' template.</param>
/// <param name="metrics">Gives the content's height.</param>
public sealed class RowList<TRow>(string template, ListMetrics metrics) where TRow : Component
{
    readonly List<TRow> _rows = [];
    ScrollView _view = null!;
    SceneObject _vacancies = null!;

    public IReadOnlyList<TRow> Rows => _rows;

    public int Count => _rows.Count;

    public TRow this[int index] => _rows[index];

    /// <summary>Makes the view that the rows go into.</summary>
    public SceneObject Layout(float width, float height)
    {
        var view = Kit.ScrollArea("Scroll View", width, height, out var content).Bind(out _view);
        _vacancies = Vacancies(width);
        content.Object.With(new StackLayout { Alignment = Align.Top }).With(_vacancies);
        Fit();
        return view;
    }

    public void ScrollToStart() => _view.ScrollToStart();

    public int IndexOf(TRow row) => _rows.IndexOf(row);

    /// <summary>Appends a row, named "Item" and the number, or else its position.</summary>
    public TRow Add(int? number = null)
    {
        var source = Resources.LoadTemplate(template) ?? throw new InvalidOperationException($"No row \"{template}\".");
        var row = source.Instantiate<TRow>(_view.Content.Object);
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
    public void Fit()
    {
        var shown = _rows.Count(row => row.Object.ActiveSelf);
        _view.Content.Height = metrics.HeightFor(shown);
        _vacancies.SetActive(shown > 0 && shown < metrics.RowsThatFit);
    }

    /// <summary>Faint slots behind the rows, so that a short list looks like one with room to grow.</summary>
    SceneObject Vacancies(float width) =>
        Kit.Layer("Vacancies", Enumerable.Range(0, metrics.RowsThatFit).Select(slot =>
                Kit.Image("Vacancy", Plates.Rounded, width - 12, metrics.RowHeight - 10)
                    .Tinted(Theme.SoftText.WithAlpha(0.07f))
                    .Pin(Align.Top, 0, -slot * metrics.RowHeight - 7)))
            .With(new LayoutElement { IgnoreLayout = true });
}
