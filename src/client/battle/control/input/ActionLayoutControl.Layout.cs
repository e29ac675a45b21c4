namespace Lanekeep.Client;

public sealed partial class ActionLayoutControl
{
    [Template(UIResourceMgr.Folder + "Btn_Spell")]
    public static SceneObject SpellButtonLayout() =>
        Kit.Button("Btn_Spell", ButtonLook.Quiet, null,
                Kit.Image("Ready", Plates.Selection, 0, 0).Stretch(-3).With(new CardSelectedEffect()).Hidden(),
                Kit.Image("Socket", Plates.Disc, 60, 60).At(0, 12),
                Kit.Image("Spell", "", 72, 72).At(0, 14),
                Kit.Label("Text", TextStyle.Body.Sized(20), 80, 26).Pin(Align.Bottom, 0, 7))
            .Size(94, 96)
            .With(new SpellDragEventControl());

    [Template(UIResourceMgr.Folder + "Btn_BuildLayout")]
    static SceneObject DeckButtonLayout() => Kit.IconButton("Btn_BuildLayout", Icons.Cards, ButtonLook.Secondary, null);

    [Template(UIResourceMgr.Folder + "Btn_Inventory")]
    static SceneObject InventoryButtonLayout() =>
        Kit.IconButton("Btn_Inventory", Icons.Shield, ButtonLook.Secondary, null);

    [Template(UIResourceMgr.Folder + "BtnMainGame")]
    static SceneObject FieldButtonLayout() => Kit.Box("BtnMainGame", 0, 0).With(new Button());
}
