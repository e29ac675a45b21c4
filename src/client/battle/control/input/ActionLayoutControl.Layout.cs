/*
 * Builds the templates for the spell button and the buttons around it. DataInit in the other half
 * of the class finds the spell button's children by name and attaches the click handlers of the
 * spell and swap buttons.
 */
namespace Lanekeep.Client;

public sealed partial class ActionLayoutControl
{
    /// <summary>
    /// DataInit looks up Ready, Socket, Spell and Text, so a renamed child breaks it. Ready starts
    /// hidden because SetReady shows it only for a readied spell.
    /// </summary>
    [Template(UIResourceMgr.Folder + "Btn_Spell")]
    public static SceneObject SpellButtonLayout() =>
        Kit.Button("Btn_Spell", ButtonLook.Quiet, null,
                Kit.Image("Ready", Plates.Selection, 0, 0).Stretch(-3).With(new CardSelectedEffect()).Hidden(),
                Kit.Image("Socket", Plates.Disc, 56, 56).At(0, 11),
                Kit.Image("Spell", "", 66, 66).At(0, 13),
                Kit.Text(TextKey.Word("SPELL"), TextStyle.Body.Sized(20), 80, 26).Named("Text")
                    .Pin(Align.Bottom, 0, 5))
            .Size(94, 90)
            .With(new SpellDragEventControl());

    [Template(UIResourceMgr.Folder + "Btn_BuildLayout")]
    static SceneObject DeckButtonLayout() => Kit.IconButton("Btn_BuildLayout", Icons.Cards, ButtonLook.Secondary, null);

    [Template(UIResourceMgr.Folder + "Btn_Inventory")]
    static SceneObject InventoryButtonLayout() =>
        Kit.IconButton("Btn_Inventory", Icons.Shield, ButtonLook.Secondary, null);

    [Template(UIResourceMgr.Folder + "BtnMainGame")]
    static SceneObject FieldButtonLayout() => Kit.Box("BtnMainGame", 0, 0).With(new Button());
}
