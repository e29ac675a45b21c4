/*
 * Builds the drag images that CreateVisuals takes from the pool, and the level label that it hangs
 * on the name label.
 */
namespace Lanekeep.Client;

public sealed partial class MouseControl
{
    /// <summary>
    /// SetUnitImage matches the figures to Squads.Fills by index, so their order matters. It scales
    /// the first figure's parent, Figures, and leaves the root's scale alone.
    /// </summary>
    [Template(Folder + DragUnitName)]
    static SceneObject DragUnitLayout() =>
        new SceneObject(DragUnitName).With(new SceneObject("Figures").With(
            Figure("Leader", new Vector3(0, 0, -0.08f), order: 1),
            Figure("Left", new Vector3(-0.24f, 0, 0.06f), order: 0),
            Figure("Right", new Vector3(0.24f, 0, 0.06f), order: 0)));

    [Template(Folder + DragSpellName)]
    static SceneObject DragSpellLayout() => Figure(DragSpellName, Vector3.Zero, order: 0);

    /// <summary>
    /// SetUnitImage finds this label by its name, TxtLevel.
    /// </summary>
    static SceneObject LevelLabel() => Kit.Label("TxtLevel", TextStyle.Body.Sized(20), 120, 24).At(0, -24);

    static SceneObject Figure(string name, Vector3 offset, int order) =>
        new SceneObject(name).At(offset)
            .With(new SpriteRenderer { SortingLayer = SortingLayers.Overlay, SortingOrder = order, Alpha = 0.9f });
}
