/*
 * Composes the preview scene: the grid's unit lists, the root that the units go under, two castles
 * and the buttons that call the component's modes. The component is built first, because Castle
 * adds to its list and the buttons bind to its methods. The units themselves are created only once
 * it runs.
 */
namespace Lanekeep.Client;

public sealed partial class TestUnitAni
{
    const string Help = "Left, right: turn.  Up, down: castle damage.\n1 idle, 2 walk, 3 attack, 4 skill.";

    static readonly int[] ShownUnits = [0, 1, 2, 3, 4, 5, 6, 7, 8, 14, 15, 16, 17, 23, 24, 26];

    [Scene(nameof(TestUnitAni))]
    static IEnumerable<SceneObject> Layout()
    {
        // Rows keep the table's order, not that of ShownUnits, and an id without a row drops out.
        // Both lists below come from this one, so a place means the same unit in each.
        var units = DBHeroStat_InfoTable.instance.GetRowList().FindAll(unit => ShownUnits.Contains(unit.Index));
        var preview = new TestUnitAni
        {
            _objRoot = new SceneObject("Units") { LocalRotation = Rotations.OnField }.At(new Vector3(0.2f, 0, -0.9f)),
            _arrayUnitID = units.ConvertAll(unit => unit.Index),
            UnitResource = units.ConvertAll(unit => DevScene.UnitTemplate(unit.Res)),
        };
        return DevScene.Build(Help, cameraSize: 4.8f,
            [
                new SceneObject("Preview").With(preview),
                preview._objRoot,
                preview.Castle(CastleTemplates.Blue, -1.2f),
                preview.Castle(CastleTemplates.Red, 1.2f),
            ],
            Kit.Column("Buttons", 8,
                    Kit.Row("Modes", 8,
                        DevScene.Button("Grid", preview.StartTest1, 220),
                        DevScene.Button("Scatter", preview.StartTest2, 220),
                        DevScene.Button("Add unit", preview.CreateUnit, 220)),
                    Kit.Row("Acts", 8,
                        DevScene.Button("Shuffle", preview.RandomStart, 220),
                        DevScene.Button("Hold", preview.TotalViewStart, 220),
                        DevScene.Button("Clear", preview.ClearUnit, 220)))
                .Pin(Align.Bottom, 0, 16));
    }

    /// <summary>
    /// Runs while the world list is being put together, so _listCastle is full before the preview's
    /// first frame.
    /// </summary>
    SceneObject Castle(string path, float x)
    {
        var castle = DevScene.Figure(DevScene.TemplateAt(path)).Bind(out CastleActionControl controller);
        controller._isAniTest = true;
        _listCastle.Add(controller);
        return castle.At(new Vector3(x, 0, 2.1f));
    }
}
