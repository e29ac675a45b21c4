/*
 * Builds the two visible parts of a tab, its button and its scroll view, and binds the fields that
 * Select, Fill and Clear use. Both methods must therefore have run before the tab is selected or
 * filled.
 */
namespace Lanekeep.Client;

sealed partial class ReplayTab
{
    /// <summary>Two rows of duels: in a taller view, the gap of a hidden row would show.</summary>
    public const float ViewHeight = 2 * (ListReplay.Height + RowGap);

    const float RowGap = 10;

    public SceneObject Button(string name, string icon, TextKey caption, Action onClick) =>
        Kit.Button(name, ButtonLook.Quiet, onClick,
                Kit.Image("Icon", icon, 48, 48).At(-62, 2),
                Kit.Text(caption, TextStyle.Heading, 130, 50).At(30, 2))
            .Size(326, 68).Bind(out _imgButton);

    public SceneObject View(string name, string emptyPicture, TextKey emptyText)
    {
        // The scroll area comes first because it supplies the content that the grid is attached to
        // and that CreateRows later adds rows to. The notice for an empty list is a child of the
        // scroll view, so it disappears with an unselected tab.
        Kit.ScrollArea(name, ListReplay.Width + 4, ViewHeight, out _rctContent).Bind(out _goScroll);
        _rctContent.Object.With(_grid);
        return _goScroll.With(
            Kit.Column("Empty", Theme.Gap,
                    Kit.Box("Picture", 170, 170, Kit.Image("Icon", emptyPicture, 170, 170).Bobbing(8, 2.4f)),
                    Kit.Text(emptyText, TextStyle.Paragraph.In(Theme.SoftText), 500, 110))
                .Bind(out _goEmpty).Hidden());
    }
}
