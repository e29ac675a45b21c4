/*
 * Plays battle commands on a ring of units and two castles. OnCreated collects the controllers
 * from the objects below, so Layout must hang the figures under the component's object. OnFrame
 * queues released keys, and OnFixedStep empties the queue and calls the controllers. The first
 * frame sets the units walking and the castles idle.
 */
namespace Lanekeep.Client;

/// <summary>Drives the controllers of all units and castles below it by keys, as a battle would.</summary>
public sealed class UnitAnimationTest : Component
{
    const string Help = "Space: attack.  Q: walk.\n1 to 4: the castles' damage steps.";

    /// <summary>
    /// A key's place here is the damage step that it sets, so 1 gives step 0 and 4 gives step 3.
    /// </summary>
    static readonly Key[] DamageKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];
    static readonly Key[] AllKeys = [.. DamageKeys, Key.Space, Key.Q];

    /// <summary>A frame can have no fixed step or several, so a release waits here for the next step.</summary>
    readonly Queue<Key> _released = [];

    List<UnitActionControl> unitanimationcontrol = [];
    List<CastleActionControl> castleanimationcontrol = [];

    protected override void OnCreated()
    {
        UnitAniMgr.Instance.InitMgr(true);
        unitanimationcontrol = Object.GetComponentsInChildren<UnitActionControl>();
        castleanimationcontrol = Object.GetComponentsInChildren<CastleActionControl>();
        Object.GetComponentsInChildren<ActorUnit>().ForEach(view => view.Enabled = false);
    }

    protected override void OnFirstFrame() => Walk();

    protected override void OnFrame()
    {
        // Keys released within the same frame queue in the order of AllKeys: Space and Q together
        // give an attack and then a walk.
        foreach (var key in AllKeys.Where(Input.WentUp))
            _released.Enqueue(key);
    }

    protected override void OnFixedStep()
    {
        // Empties the queue in one step, so further steps of the same frame do not repeat a
        // command.
        while (_released.TryDequeue(out var key))
        {
            if (key == Key.Space)
                unitanimationcontrol.ForEach(unit => unit.Attack(1));
            else if (key == Key.Q)
                Walk();
            else
                castleanimationcontrol.ForEach(castle => castle.SetDamage(Array.IndexOf(DamageKeys, key)));
        }
    }

    [Scene(nameof(UnitAnimationTest))]
    static IEnumerable<SceneObject> Layout()
    {
        string[] units = ["Dwarf", "Griffon", "Knight", "Wizard", "OrcWarrior", "Wyvern", "Cyclops", "RedGolem"];
        // The half step puts the first of the eight units at Tau / 16, or 22.5 degrees, which
        // OnRing turns into about x 0.73, z 1.76.
        var test = new SceneObject("Test").With(new UnitAnimationTest()).With(
        [
            .. units.Select((name, i) => OnRing(DevScene.UnitTemplate(name), MathF.Tau * (i + 0.5f) / units.Length)),
            DevScene.Figure(DevScene.TemplateAt(CastleTemplates.Blue)).At(new Vector3(-1.1f, 0, -3.9f)),
            DevScene.Figure(DevScene.TemplateAt(CastleTemplates.Red)).At(new Vector3(1.1f, 0, -3.9f)),
        ]);
        return DevScene.Build(Help, cameraSize: 4.8f, [test]);

        static SceneObject OnRing(Template unit, float angle) =>
            DevScene.Figure(unit).At(new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * 1.9f);
    }

    void Walk()
    {
        unitanimationcontrol.ForEach(unit => unit.Walk());
        castleanimationcontrol.ForEach(castle => castle.Idle());
    }
}
