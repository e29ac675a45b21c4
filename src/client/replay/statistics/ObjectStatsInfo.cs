/*
 * Shows one unit or spell as a numbered row with its picture, name, level, uses and a damage bar.
 * Layout builds the row and binds its parts to the fields of a new ObjectStatsInfo, which is
 * attached to the same object. UIStats takes such rows from UIResourceMgr, places them Pitch apart
 * and calls Show, which sets every changing part.
 */
using System.Globalization;

namespace Lanekeep.Client;

/// <summary>One row of the statistics popup.</summary>
public sealed class ObjectStatsInfo : BattleControl
{
    public const string TemplatePath = UIResourceMgr.Folder + "UnitStatsList";
    /// <summary>
    /// The distance from one row to the next. The row itself is 8 lower, which leaves the gap, and
    /// UIStats uses the same value for the height of the list.
    /// </summary>
    public const float Pitch = 130;

    /// <summary>
    /// The track is 8 larger than the bar both ways, and the bar starts 4 in, so a full bar keeps
    /// an even rim.
    /// </summary>
    const float FullBar = 396, BarHeight = 36, NarrowestNumber = 60;

    /// <summary>The pictures of spells 1 to 3.</summary>
    static readonly string[] SpellPictures =
        ["UI/Result/Unitslot_18", "UI/Result/Unitslot_17", "UI/Result/Unitslot_19"];

    /// <summary>
    /// Null until Layout binds them, so Show works only on a row that was built there.
    /// </summary>
    Image imageunit = null!, imageground = null!, imageframe = null!, imagedamage = null!;
    Label txtindex = null!, txtspawn = null!, txtname = null!, txtDamage = null!, txtLevel = null!;

    /// <param name="rank">The row's number, from 1.</param>
    /// <param name="row">What to show.</param>
    /// <param name="maxdealt">The damage that fills the bar.</param>
    /// <param name="level">The unit's level, or 0 to show none.</param>
    public void Show(int rank, UnitStatsInfo row, int maxdealt, int level)
    {
        if (row.IsSpell)
            ShowSpell(row.SpellId);
        else
            ShowUnit(row.unitindex);

        imageframe.SetActive(false);
        // FullBar is a float, so nothing is lost to whole-number division: 150 of 300 gives 198.
        // When even the best row dealt nothing, the check avoids dividing zero by zero.
        var width = maxdealt > 0 ? FullBar * row.dealt / maxdealt : 0;
        imagedamage.Rect.Width = width;
        // The number's label follows the bar but keeps room for its digits: a tenth of the best
        // damage gives a bar of 39.6 and a label of 60.
        txtDamage.Rect.Width = Math.Max(width, NarrowestNumber);
        // 12345 becomes "12,345" in any language, and a row without damage shows no number.
        txtDamage.Text = row.dealt < 1 ? "" : row.dealt.ToString("0,0", CultureInfo.InvariantCulture);
        txtindex.Text = $"{rank}";
        txtspawn.Text = $"x {row.spawncount}";
        // The translated word may already end in a dot or space, which is cut off before the dot
        // is added: "Lv." and 7 give "Lv.7".
        txtLevel.Text = level == 0 ? "" : $"{Texts.Word("LEVEL").TrimEnd('.', ' ')}.{level}";
    }

    [Template(TemplatePath)]
    static SceneObject Layout()
    {
        // Made before the tree so that the Bind calls have fields to write to.
        var row = new ObjectStatsInfo();
        return Kit.ListRow("Row", 660, Pitch - 8,
                Kit.Label("Text_Index", TextStyle.Heading.In(Theme.Gold), 44, 44).At(-300, 0).Bind(out row.txtindex),
                Kit.Image("Ground", Plates.Card(1), 102, 102).At(-222, 0).Bind(out row.imageground)
                    .With(Kit.Image("Image_Unit", "", 96, 96).Bind(out row.imageunit)),
                Kit.Image("Image_Frame", Plates.Selection, 106, 106).At(-222, 0).Bind(out row.imageframe),
                Kit.Label("Text_UnitName", TextStyle.Body.Sized(28).Left, 270, 40).At(-19, 28).Bind(out row.txtname),
                Kit.Label("Text_Level", TextStyle.Caption.Sized(24).Right, 96, 40).At(170, 28).Bind(out row.txtLevel),
                Kit.Label("Text_Spawn", TextStyle.Body.Sized(28).Right, 84, 40).At(269, 28).Bind(out row.txtspawn),
                Kit.Image("Swords", Icons.Swords, 50, 50).At(-130, -22),
                Kit.Image("Track", Plates.Track, FullBar + 8, BarHeight + 8).At(108, -22).With(
                    Kit.Image("Image_Damage", Plates.GoldFill, 0, BarHeight).Pin(Align.Left, 4)
                        .Bind(out row.imagedamage),
                    Kit.Label("Text_Damage", TextStyle.Body.Sized(23), 0, BarHeight).Pin(Align.Left, 4)
                        .Bind(out row.txtDamage)))
            .With(row);
    }

    void ShowUnit(int unitid)
    {
        var unit = DBHeroStat_BaseTable.instance.getTable(unitid);
        imageunit.Sprite = Registry.CardControl?.GetCardImage(unitid);
        imageground.Sprite = CardArt.GroundOf(unitid);
        txtname.Text = unit is null ? "" : DeckUnits.NameOf(unit.Info);
    }

    void ShowSpell(int spell)
    {
        // Spell numbers start at 1 and the array at 0. A number outside 1 to 3, zero included,
        // gives no picture instead of an exception.
        imageunit.Sprite = SpellPictures.ElementAtOrDefault(spell - 1) is { } path ? Resources.LoadSprite(path) : null;
        // Set here as well as in ShowUnit, so that a row never keeps the ground of what it showed
        // before.
        imageground.Sprite = Plates.Inset;
        txtname.Text = DBSpellTable.instance.getTable(spell) is { } row ? Texts.Word(row.SpellName) : "";
    }
}
