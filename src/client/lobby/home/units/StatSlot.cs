/*
 * Builds tables of stat tiles and fills them. Table makes a fixed number of tiles and hands them
 * out as an array, which the owner keeps and passes to Fill for each unit it shows. Fill asks the
 * owner's callback for the text of each stat, packs those with a value into the leading tiles and
 * hides the rest.
 */
namespace Lanekeep.Client;

/// <summary>One tile of a table of stats: an icon, a name and a value.</summary>
sealed class StatSlot : Component
{
    Image _imgIcon = null!;
    Label _txtStat = null!, _txtStatValue = null!;

    /// <summary>Tiles in rows of two, from the top of a box that holds them all.</summary>
    public static SceneObject Table(int count, float width, float rowHeight, out StatSlot[] slots)
    {
        const int Columns = 2;
        const float Spacing = 6;

        // Two tiles and one gap share the width: 612 gives tiles 303 wide, 456 gives 225.
        var cell = new Vector2((width - Spacing) / Columns, rowHeight);
        // Each row takes its height plus a gap, less the gap after the last: 4 tiles at 56 give 2
        // * 62 - 6 = 118. The division is between integers, so count should be even.
        var table = Kit.Box("Stats", width, count / Columns * (rowHeight + Spacing) - Spacing,
            Enumerable.Range(0, count).Select(index => Layout($"Stat{index}", cell, Plates.Inset)));
        slots = [.. table.GetComponentsInChildren<StatSlot>()];
        return table.With(new GridLayout { CellSize = cell, Spacing = new Vector2(Spacing), Columns = Columns });
    }

    /// <summary>Shows as many stats as there are slots, closing up over those that the unit lacks.</summary>
    public static void Fill(StatSlot[] slots, int skillID, Func<int, string> valueOf)
    {
        // Counts the tiles filled so far. It never runs ahead of stat, so the index stays in
        // range. If stat 1 of four is blank, stats 0, 2 and 3 go to tiles 0, 1 and 2, and tile 3
        // is hidden.
        int used = 0;
        for (int stat = 0; stat < slots.Length; stat++)
        {
            string value = valueOf(stat);
            if (!UnitStats.IsBlank(value))
                slots[used++].Show(skillID, stat, value);
        }

        // Tiles are reused from one unit to the next, so leftovers would still show the previous
        // unit's stats.
        foreach (var slot in slots[used..])
            slot.SetActive(false);
    }

    /// <summary>
    /// All measures follow from the height: at 62 the icon is 50 square, the text starts at 70, and
    /// name and value take about half each.
    /// </summary>
    public static SceneObject Layout(string name, Vector2 size, Plate ground)
    {
        var slot = new StatSlot();
        float iconSide = size.Y - 12;
        float textLeft = iconSide + 20;
        float textHeight = size.Y / 2;
        return Kit.Image(name, ground, size.X, size.Y)
            .With(
                Kit.Image("Icon", "", iconSide, iconSide).Pin(Align.Left, 10).Bind(out slot._imgIcon),
                Kit.Label("Name", TextStyle.Caption.Sized(size.Y * 0.31f).Left, 0, 0)
                    .Stretch(textLeft, 4, 8, textHeight + 2).Bind(out slot._txtStat),
                Kit.Label("Value", TextStyle.Body.Sized(size.Y * 0.41f).Left, 0, 0)
                    .Stretch(textLeft, textHeight - 4, 8, 3).Bind(out slot._txtStatValue))
            .With(slot);
    }

    /// <summary>
    /// Takes the stat's own index, not the tile's position, so that icon and name still match the
    /// value after blanks are closed up. It also wakes a tile that an earlier Fill hid.
    /// </summary>
    void Show(int skillID, int stat, string value)
    {
        _imgIcon.Sprite = Resources.LoadSprite($"UI/UnitInfo/{UIUnitInfo.getStatRes(skillID, stat)}");
        _txtStat.Text = UIUnitInfo.getStatText(skillID, stat);
        _txtStatValue.Text = value;
        SetActive(true);
    }
}
