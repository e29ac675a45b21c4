namespace Lanekeep.Client;

/// <summary>
/// Draws the player's cards as a tech tree: a grid over the object "BuildTreeLayout", with a line from each higher
/// card to each card that it is made from. Without that object it does nothing.
/// </summary>
public sealed class TreeLineControl : BattleControl
{
    const string LineTemplate = UIResourceMgr.Folder + "Line";
    const string CellTemplate = UIResourceMgr.Folder + "TreeRoot";
    const int UnitsInARow = 4;

    /// <summary>The grid's columns and rows.</summary>
    public Vector2 TreeTable = new(4, 4);

    public float LinwWidth = 6;

    readonly Dictionary<(int Row, int Column), SceneObject> _cells = [];
    SceneObject? _layout;

    /// <summary>Adds the lines of the player's cards. A card outside the grid gets none.</summary>
    public void CreateTreeLineObject()
    {
        foreach (var card in Registry.CardInfoManager?.CardInfoList.Where(card => card.Grade > 1) ?? [])
        {
            foreach (var (index, material) in card.MaterialCardList.Index())
                Connect(CellOf(card.UnitID), CellOf(material.Index), index);
        }
    }

    /// <summary>Stretches a line from one point of its parent to another.</summary>
    public void SetLine(Vector3 start, Vector3 end, UiRect rect)
    {
        var span = end - start;
        rect.Object.LocalPosition = start;
        rect.Object.Size(span.Length(), LinwWidth).Turned(float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
    }

    protected override void OnCreated()
    {
        if (Scenes.Find(BattleScene.CanvasName) is null || (_layout = Scenes.Find("BuildTreeLayout")) is null)
            return;

        var (columns, rows) = ((int)TreeTable.X, (int)TreeTable.Y);
        var size = Screen.Size * Vector2.Abs(_layout.Rect.AnchorMax - _layout.Rect.AnchorMin);
        var cellSize = size / TreeTable;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // The last row always lies one and a half cells above the middle.
                var centre = new Vector3(new Vector2(column + 0.5f - columns / 2f, row - rows + 2.5f) * cellSize, 0);
                if (Resources.Instantiate(CellTemplate, _layout) is { } cell)
                    _cells[(row, column)] = cell.Named($"TreeRoot_{row + 1}_{column + 1}").At(centre);
            }
        }
    }

    static (int Row, int Column) CellOf(int unitid) => Math.DivRem(unitid, UnitsInARow);

    [Template(LineTemplate)]
    static SceneObject LineLayout() => Kit.Image("Line", Plates.Disc, 0, 0).Pivot(Align.Left).Tinted(Theme.Gold);

    [Template(CellTemplate)]
    static SceneObject CellLayout() => Kit.Box("TreeRoot", 0, 0);

    void Connect((int Row, int Column) from, (int Row, int Column) to, int index)
    {
        if (!_cells.TryGetValue(from, out var start) || !_cells.TryGetValue(to, out var end)
            || Resources.Instantiate(LineTemplate, _layout) is not { } line)
        {
            return;
        }

        SetLine(start.LocalPosition, end.LocalPosition, line.Rect);
        line.Named($"TreeLine_{from.Row + 1}_{from.Column + 1}_{index + 1}").SetParent(start, keepWorld: true);
    }
}
