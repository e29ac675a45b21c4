/*
 * Checks the life of scenes and their objects: the order of hooks, loading, routines, errors and
 * the match between canvas, screen and field. Probe and Waits write each event to the shared list
 * Seen, and AssertSeen compares the list and empties it. Loads take effect at the end of a frame,
 * so the tests have to step the host before they look at the result.
 */
using System.Numerics;

namespace Lanekeep.Engine.Tests;

public class SceneTests : EngineTest
{
    [Fact]
    public void ASceneRunsItsHooksInOrderAndHiddenObjectsWait()
    {
        Scenes.Register("Order", () => [Probed("a").With(Probed("b"), Probed("hidden").Hidden()), Probed("c")]);
        Scenes.Load("Order");
        AssertSeen("");

        Host.Step();
        // Each object is created and enabled before its child or next sibling gets its turn. No
        // frame hook runs yet, since the scene came in at the end of this step.
        AssertSeen("a created, a enabled, b created, b enabled, c created, c enabled");
        Host.Step();
        // Each hook runs for all objects before the next hook starts: first frame, then fixed
        // step, then frame.
        AssertSeen("a first, b first, c first, a step, b step, c step, a frame, b frame, c frame");

        Scenes.Find("hidden", includeHidden: true)!.SetActive(true);
        // The hooks of a hidden object come at once when it is shown, not with the next step.
        AssertSeen("hidden created, hidden enabled");
        Scenes.Find("a")!.SetActive(false);
        AssertSeen("a disabled, b disabled, hidden disabled");
        Host.Step();
        AssertSeen("c step, c frame");
    }

    [Fact]
    public void TheLastLoadWinsAtTheEndOfTheFrameAndMarkedObjectsSurvive()
    {
        Scenes.Register("Skipped", () => [Probed("skipped")]);
        Scenes.Register("Next", () => []);
        var passing = Scenes.Add(Probed("passing"));
        var lasting = SceneObject.Create("lasting");
        lasting.KeepAcrossScenes();
        // The delay belongs to the kept object and must survive the change of scene along with it.
        lasting.AddComponent<Group>().Delay(0.1f, () => Seen.Add("still running"));
        // A stopped clock holds back the delay and the fixed steps, so below "passing" reports a
        // frame but no step.
        GameTime.Scale = 0;
        Host.Step();
        Seen.Clear();

        Scenes.Load("Skipped");
        Scenes.Load("Next");
        Host.Step();
        // The old scene still gets its frame before it is taken down. "Skipped" was replaced
        // before the frame ended, so its object is never created.
        AssertSeen("passing frame, passing disabled, passing destroyed");
        Assert.Null(passing.OrNull());

        GameTime.Scale = 1;
        Host.RunFor(0.1f);
        AssertSeen("still running");
        Assert.Equal("Next", Scenes.ActiveName);
    }

    [Fact]
    public void ABackgroundLoadWaitsUntilItMayActivate()
    {
        Scenes.Register("Later", () => []);
        var load = Scenes.LoadInBackground("Later");
        load.AllowActivation = false;
        Host.Step(3);
        // The load waits at ReadyProgress however many frames pass, and the scene before it stays
        // active.
        Assert.Equal((false, SceneLoad.ReadyProgress, ""), (load.IsDone, load.Progress, Scenes.ActiveName));

        load.AllowActivation = true;
        Host.Step();
        Assert.Equal((true, "Later"), (load.IsDone, Scenes.ActiveName));
    }

    [Fact]
    public void RoutinesKeepTheirOrderAndOnlyFrameWaitsGoOnAtTimeScaleZero()
    {
        var owner = SceneObject.Create("owner").AddComponent<Group>();
        owner.StartRoutine(Waits("timed", Wait.Seconds(0.1f)));
        owner.StartRoutine(Waits("first", Wait.Frame));
        owner.StartRoutine(Waits("second", Wait.Frame));
        owner.StartRoutine(Waits("real", Wait.RealSeconds(0.1f)));
        // A routine runs up to its first wait inside StartRoutine, before any frame.
        AssertSeen("timed began, first began, second began, real began");

        GameTime.Scale = 0;
        Host.RunFor(1);
        // Frame waits go on in the order they were started, and the real-time wait follows after
        // its 0.1 seconds. Only "timed" depends on the stopped clock.
        AssertSeen("first resumed, first ended, second resumed, second ended, real resumed, real ended");

        owner.SetActive(false);
        // Hiding the owner ends the routine without resuming it: the finally block runs, but
        // "timed resumed" is missing.
        AssertSeen("timed ended");
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        Routines.Delay(0, () => throw new InvalidOperationException("broken"));
        Routines.Delay(0, () => Seen.Add("next"));
        Host.Step();

        AssertSeen("next");
        Assert.Contains("broken", Assert.Single(Host.Errors), StringComparison.Ordinal);
        // EngineTest fails a test that leaves errors in the log, so the expected one has to be
        // cleared.
        Host.ClearErrors();
    }

    [Fact]
    public void CanvasScreenAndFieldAgreeUnderAnOverheadCamera()
    {
        Scenes.Add(Camera.Overhead("Camera", new Vector3(0, 10, -1), size: 6.4f));
        var arrow = new SceneObject("Arrow").Size(10, 10).Pin(Align.TopLeft).Pivot(Align.Centre);
        Scenes.Add(Canvas.Create("Canvas").With(arrow));
        // The rotation lays the field flat: the zone's local (2, 3) becomes x = 2, z = 3 in the
        // world.
        var field = new SceneObject("Field") { LocalRotation = Rotations.OnField };
        var zone = new SceneObject("Zone") { Layer = 11 }.At(new Vector3(2, 3, 0)).With(new BoxCollider());
        Scenes.Add(field.With(zone));

        arrow.Position = zone.Position;
        var point = arrow.Rect.ScreenCentre;
        // At 100 pixels a unit, x is 360 + 2 * 100 = 560. The camera stands at z = -1, so y is 640
        // + (3 + 1) * 100 = 1040.
        Assert.True(Vector2.Distance(new Vector2(560, 1040), point) < 0.01f, $"The arrow is at {point}.");
        Assert.Same(zone, BoxCollider.Cast(Camera.View.ScreenToRay(point), 100, 1 << 11)?.Object);
        // The mask leaves out layer 11, so the same ray must pass through the zone.
        Assert.Null(BoxCollider.Cast(Camera.View.ScreenToRay(point), 100, 1 << 16));
        // 60 pixels are 0.6 of a unit, which is already beside the box.
        Assert.Null(BoxCollider.Cast(Camera.View.ScreenToRay(point + new Vector2(60, 0)), 100));
    }

    SceneObject Probed(string name) => new SceneObject(name).With(new Probe(Seen));

    /// <summary>
    /// The finally block reports the end both when the routine runs out and when it is stopped
    /// during its wait.
    /// </summary>
    IEnumerator<Wait> Waits(string name, Wait wait)
    {
        try
        {
            Seen.Add($"{name} began");
            yield return wait;
            Seen.Add($"{name} resumed");
        }
        finally
        {
            Seen.Add($"{name} ended");
        }
    }

    sealed class Probe(List<string> seen) : Component
    {
        protected override void OnCreated() => seen.Add($"{Name} created");

        protected override void OnEnabled() => seen.Add($"{Name} enabled");

        protected override void OnFirstFrame() => seen.Add($"{Name} first");

        protected override void OnFixedStep() => seen.Add($"{Name} step");

        protected override void OnFrame() => seen.Add($"{Name} frame");

        protected override void OnDisabled() => seen.Add($"{Name} disabled");

        protected override void OnDestroyed() => seen.Add($"{Name} destroyed");
    }
}
