/*
 * Fills a scrolling grid with one row per entry of GameLanguages.All when the component is
 * created; showing the popup later only activates it.
 */
namespace Lanekeep.Client;

/// <summary>The lobby's list of languages.</summary>
public sealed partial class UILanguage : Component
{
    UiRect _rtContents = null!;
    Template _prefList = null!;

    public static UILanguage? instance { get; set; }

    public void show() => SetActive(true);

    protected override void OnCreated()
    {
        instance = this;
        var grid = _rtContents.Object.Require<GridLayout>();
        for (var idx = 0; idx < GameLanguages.All.Count; idx++)
        {
            var row = _prefList.Instantiate<ListLanguage>(_rtContents.Object);
            row.setInfo(idx);
            grid.CellSize = row.Rect.Size;
        }

        // Each row counts its height plus one spacing, so rows of 76 need n * (76 + spacing); with
        // no languages the height is 0.
        _rtContents.Height = GameLanguages.All.Count * (grid.CellSize.Y + grid.Spacing.Y);
    }
}
