namespace Lanekeep.Client;

/// <summary>One tab of a <see cref="UIPlayList"/>: its button, its scroll view and a row for every battle.</summary>
/// <param name="buildRow">Gives a detached, empty row.</param>
sealed partial class ReplayTab(Func<SceneObject> buildRow)
{
    /// <summary>Only so many rows show their bodies, which is enough for a view of at most two rows' height.</summary>
    const int RowsInView = 3;

    readonly List<ListReplay> _rows = [];
    readonly GridLayout _grid = new() { Columns = 1, Spacing = new Vector2(0, RowGap) };

    Image _imgButton = null!;
    SceneObject _goScroll = null!, _goEmpty = null!;
    UiRect _rctContent = null!;

    public IReadOnlyList<ListReplay> Rows => _rows;

    float Pitch => _grid.CellSize.Y + _grid.Spacing.Y;

    public void Select(bool isSelected)
    {
        _imgButton.Sprite = isSelected ? Plates.Blue : Plates.Navy;
        _goScroll.SetActive(isSelected);
    }

    /// <summary>Makes all rows with the first page, and fills those whose entry has arrived.</summary>
    public void Fill(ReplayPages pages)
    {
        if (_rows.Count == 0)
            CreateRows(pages.Total);

        foreach (var (row, entry) in _rows.Zip(pages.Entries))
        {
            if (row._replayData is null)
                row.setReplay(entry);
        }

        _goEmpty.SetActive(_rows.Count == 0);
    }

    public void Clear()
    {
        _rows.DestroyAll();
        _rctContent.AnchoredPosition = _rctContent.AnchoredPosition with { Y = 0 };
        _goEmpty.SetActive(false);
    }

    public void ShowRowsInView()
    {
        var first = Math.Abs((int)_rctContent.AnchoredPosition.Y / (int)Pitch);
        for (var i = 0; i < _rows.Count; i++)
        {
            if (i >= first && i < first + RowsInView)
                _rows[i].show();
            else
                _rows[i].hide();
        }
    }

    void CreateRows(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var row = buildRow().Named($"Replay{i}");
            _grid.CellSize = row.Rect.Size;
            _rows.Add(Scenes.Add(row, _rctContent.Object).Require<ListReplay>());
        }

        _rctContent.Height = _rows.Count * Pitch;
    }
}
