/*
 * Builds the tuning scene: the component with its unit and projectile templates, and a panel of
 * sliders over its fields. Each slider gets a pair of lambdas that reach the fields anew on each
 * call, so values loaded from the table or the preferences show up without further wiring. The
 * offset sliders go through _sector, so moving the sector slider switches what both show and
 * change.
 */
namespace Lanekeep.Client;

public sealed partial class UnitAnimTimeTest
{
    const string Help = "Sixteen copies attack the middle. Tune the timing, and the launch offset of each sector.";
    const float FarthestOffset = 1;

    /// <summary>The sector whose offset the sliders show.</summary>
    int _sector;

    [Scene(nameof(UnitAnimTimeTest))]
    static IEnumerable<SceneObject> Layout()
    {
        var tool = new UnitAnimTimeTest
        {
            _goPrefUnit = DevScene.UnitTemplate("OrcArcher"),
            _goProjectile = DevScene.TemplateAt("Prefabs/Skill/OrcArcher_Arrow"),
            _bTrajectory = true,
        };
        return DevScene.Build(Help, cameraSize: 6.4f, [new SceneObject("Tool").With(tool)], tool.Controls());
    }

    /// <summary>
    /// The sector slider yields fractions, which are rounded to an index: 3.6 becomes 4. Its range
    /// ends at Sectors - 1, so the result stays within _arrPosProjectile.
    /// </summary>
    SceneObject Controls() =>
        Kit.Panel("Controls", 700, 380,
                Kit.Column("Timing", 0,
                    TuningSlider.Layout("Attack time", 0.1f, 3, () => _fTimeAttack, to => _fTimeAttack = to),
                    TuningSlider.Layout("Repeat time", 0.2f, 5, () => _fRepeatTime, to => _fRepeatTime = to),
                    TuningSlider.Layout("Launch time", 0, 2, () => _fLaunchTime, to => _fLaunchTime = to),
                    TuningSlider.Layout("Speed", 0.2f, 12, () => _fSpeedProjectile, to => _fSpeedProjectile = to))
                    .Pin(Align.TopLeft, 24, -14),
                Kit.Column("Offsets", 0,
                    TuningSlider.Layout(
                        "Sector", 0, Facing.Sectors - 1, () => _sector, to => _sector = (int)MathF.Round(to)),
                    OffsetSlider("Offset x", axis: 0),
                    OffsetSlider("Offset z", axis: 1)).Pin(Align.TopRight, -24, -14),
                Kit.Row("Buttons", 8,
                    DevScene.Button("From table", callbackBtnLoadFromTable, 176),
                    DevScene.Button("Save", callbackBtnSaveTemporary, 120)).Pin(Align.BottomRight, -24, 22))
            .Pin(Align.Bottom, 0, 10);

    /// <summary>
    /// Axis 0 is the vector's X and axis 1 its Y, which Fire uses as the z on the field.
    /// </summary>
    SceneObject OffsetSlider(string name, int axis) => TuningSlider.Layout(
        name, -FarthestOffset, FarthestOffset,
        () => _arrPosProjectile[_sector][axis], to => _arrPosProjectile[_sector][axis] = to);
}
