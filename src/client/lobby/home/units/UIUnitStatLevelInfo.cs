/*
 * Lists a unit's growing stats with one row per level in a scrolling popup. The popup starts
 * hidden; show opens it and rebuilds all rows for the given unit, and _list keeps them so that the
 * next call can destroy them.
 */
namespace Lanekeep.Client;

/// <summary>The table of a unit's growing stats at each of its levels.</summary>
public sealed class UIUnitStatLevelInfo : Component
{
    readonly List<ListStatLevel> _list = [];
    UiRect _content = null!;
    ScrollView _scroll = null!;

    public static SceneObject Layout()
    {
        var table = new UIUnitStatLevelInfo();
        return Kit.Popup("UnitLevels", 660, 980,
                Kit.Title("UNIT_ALL_LEVELS"),
                Kit.CloseButton(table.Close),
                Kit.ScrollGrid("List", 630, 866, ListStatLevel.Size, out table._content)
                    .Pin(Align.Bottom, 0, 18).Bind(out table._scroll))
            .OnBackdropClick(table.Close).ClosesOnBack(11).With(table).Hidden();
    }

    public void show(int id)
    {
        SetActive(true);
        // Without this, the new rows would be added below those of the unit shown before.
        _list.DestroyAll();
        for (int level = 1; level <= new UnitCard(id).MaxLevel; level++)
        {
            // The row is attached and bound first, because setInfo needs its scene object and
            // tiles.
            _content.Object.With(ListStatLevel.Layout().Bind(out ListStatLevel row));
            row.setInfo(id, level);
            _list.Add(row);
        }

        // The list may still be scrolled down from the last visit.
        _scroll.ScrollToStart();
    }

    void Close() => SetActive(false);
}
