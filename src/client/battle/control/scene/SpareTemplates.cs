namespace Lanekeep.Client;

/// <summary>Pieces of the display that the pool offers, but that the shared layout has no place for.</summary>
static class SpareTemplates
{
    [Template(UIResourceMgr.Folder + "Previewcard")]
    static SceneObject PreviewCard() =>
        Kit.Image("Previewcard", Plates.Card(1), 108, 120).With(Kit.Image("Picture", "", 96, 96));

    [Template(UIResourceMgr.Folder + "CardCountInfo")]
    static SceneObject CardCount() => Kit.Counter("CardCountInfo", Icons.Cards, 120, out _);

    [Template(UIResourceMgr.Folder + "InguInfo")]
    static SceneObject Population() => InfoControl.PopulationLayout();

    [Template(UIResourceMgr.Folder + "ElixirBar")]
    static SceneObject PlainManaBar() => Kit.Bar("ElixirBar", Plates.ManaFill, 480, 36, out _);

    [Template(UIResourceMgr.Folder + "EnemyInfo")]
    static SceneObject Enemy() => InfoControl.EnemyPlate();
}
