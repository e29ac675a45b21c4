namespace Lanekeep.Client;

/// <summary>The rows of a scroll view, from the top down. It also works while the view is hidden.</summary>
/// <param name="template">The path of the rows' template.</param>
/// <param name="metrics">Gives the content's height.</param>
public sealed class RowList<TRow>(string template, ListMetrics metrics) where TRow : Component
{
    readonly List<TRow> _rows = [];
    ScrollView _view = null!;
    SceneObject _vacancies = null!;
    SceneObject? _emptyNote;

    public IReadOnlyList<TRow> Rows => _rows;

    public int Count => _rows.Count;

    public TRow this[int index] => _rows[index];

    /// <summary>Makes the view that the rows go into.</summary>
    /// <param name="width">Of the view.</param>
    /// <param name="height">Of the view.</param>
    /// <param name="emptyNote">What <see cref="ShowEmptyNote"/> shows. The caller places it.</param>
    public SceneObject Layout(float width, float height, SceneObject? emptyNote = null)
    {
        _emptyNote = emptyNote?.Hidden();
        var view = Kit.ScrollArea("Scroll View", width, height, out var content).Bind(out _view);
        _vacancies = Vacancies(width);
        content.Object.With(new StackLayout { Alignment = Align.Top }).With(_vacancies);
        Fit();
        return view;
    }

    public void ScrollToStart() => _view.ScrollToStart();

    /// <summary>Shows the note that says why there are no rows, in place of the empty slots.</summary>
    /// <remarks>It also sizes the content anew, so call it after hiding or showing a row.</remarks>
    public void ShowEmptyNote(bool isShown)
    {
        _emptyNote?.SetActive(isShown);
        Fit();
    }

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
        _rows.DestroyAll();
        Fit();
    }

    /// <summary>Sizes the content for the rows that are shown.</summary>
    void Fit()
    {
        var shown = _rows.Count(row => row.Object.ActiveSelf);
        _view.Content.Height = metrics.HeightFor(shown);
        _vacancies.SetActive(shown < metrics.RowsThatFit && _emptyNote is not { ActiveSelf: true });
    }

    /// <summary>Faint slots behind the rows, so that a short list looks like one with room to grow.</summary>
    SceneObject Vacancies(float width) =>
        Kit.Layer("Vacancies", Enumerable.Range(0, metrics.RowsThatFit).Select(slot =>
                SocialKit.Vacancy(width - 12, metrics.RowHeight - 10).Pin(Align.Top, 0, -slot * metrics.RowHeight - 7)))
            .With(new LayoutElement { IgnoreLayout = true });
}
