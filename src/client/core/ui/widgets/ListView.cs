using System.Globalization;

namespace Lanekeep.Client;

/// <summary>
/// Fills a scroll view's content with copies of a template, in a column or a row, named "0", "1" and so on.
/// </summary>
public sealed class ListView(Template prefabList) : Component
{
    public enum eTypeScroll
    {
        HORIZONTAL,
        VERTICAL,
    }

    public eTypeScroll _eScroll = eTypeScroll.VERTICAL;
    public int _itemCount = 10;

    /// <summary>
    /// Each item after the first loses this at its top in a column, and gains it at its right in a row.
    /// </summary>
    public int _gap;

    bool IsColumn => _eScroll == eTypeScroll.VERTICAL;

    protected override void OnFirstFrame()
    {
        var itemSize = prefabList.Build().Rect.Size;
        FitAround(itemSize * _itemCount);
        for (var i = 0; i < _itemCount; i++)
        {
            var item = prefabList.Instantiate(Object).Named(i.ToString(CultureInfo.InvariantCulture));
            Place(item.Rect, i, itemSize);
        }
    }

    void FitAround(Vector2 extent)
    {
        if (IsColumn)
        {
            Rect.OffsetMin = Rect.OffsetMin with { Y = -extent.Y };
            Rect.OffsetMax = Rect.OffsetMax with { Y = 0 };
        }
        else
        {
            Rect.OffsetMin = Rect.OffsetMin with { X = 0 };
            Rect.OffsetMax = Rect.OffsetMax with { X = extent.X - Rect.Width };
        }
    }

    void Place(UiRect item, int index, Vector2 size)
    {
        var corner = IsColumn
            ? new Vector2(-size.X / 2, Rect.Height / 2 - size.Y * (index + 1))
            : new Vector2(size.X * index - Rect.Width / 2, -size.Y / 2);
        var gap = index == 0 ? 0 : _gap;
        item.OffsetMin = corner;
        item.OffsetMax = corner + size + (IsColumn ? new Vector2(0, -gap) : new Vector2(gap, 0));
    }
}
