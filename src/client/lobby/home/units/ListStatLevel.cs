/*
 * Builds and fills one row of the level table. Layout creates the row and binds its label and stat
 * tiles, so it has to run before setInfo, which works out the stats for one level and passes them
 * to StatSlot.Fill.
 */
namespace Lanekeep.Client;

/// <summary>One level's row in <see cref="UIUnitStatLevelInfo"/>. The player's own level stands out.</summary>
public sealed class ListStatLevel : Component
{
    public static readonly Vector2 Size = new(612, 140);

    public Label _txtLevel = null!;

    StatSlot[] _statSlots = [];
    UnitStats? _stats;

    public static SceneObject Layout()
    {
        var row = new ListStatLevel();
        return Kit.ListRow("Level", Size.X, Size.Y,
                Kit.Label("Number", TextStyle.Body.Sized(28).In(Theme.Gold), 124, 60).Pin(Align.Left, 12)
                    .Bind(out row._txtLevel),
                StatSlot.Table(UnitStats.GrowingCount, 456, 56, out row._statSlots).Pin(Align.Right, -12))
            .With(row);
    }

    public void setInfo(int id, int level)
    {
        var unit = new UnitCard(id);
        // Must be assigned before Fill, which calls back into getStatValue and so reads this
        // field.
        _stats = new UnitStats(unit, level);
        _txtLevel.Text = UnitCard.LevelText(level);
        // The account's own level picks the plate: with the unit at level 3, only the row for
        // level 3 gets OwnRow.
        Object.Require<Image>().Sprite = level == unit.Level ? Plates.OwnRow : Plates.Row;
        StatSlot.Fill(_statSlots, _stats.SkillID, getStatValue);
    }

    /// <summary>
    /// Gives "0" until setInfo has run.
    /// </summary>
    public string getStatValue(int i) => _stats?.Text(i) ?? "0";
}
