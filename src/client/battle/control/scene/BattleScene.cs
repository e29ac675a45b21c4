namespace Lanekeep.Client;

/// <summary>The layout that every battle shares. What differs between them follows from the battle state.</summary>
public static partial class BattleScene
{
    public const string Single = "Game";
    public const string Team = "GameTeam";
    public const string Stage = "Game1";
    public const string TeamStage = "GameTeam1";
    public const string Tutorial = "GameTutorial";

    public const string CanvasName = "CanvasGame";

    static PlayMgr Battle => PlayMgr.instance;

    /// <summary>The roots of a battle scene.</summary>
    /// <param name="overlays">The scene's own widgets. They lie over the display and under the result screen.</param>
    public static IEnumerable<SceneObject> Build(params IEnumerable<SceneObject> overlays)
    {
        var main = new Main();
        var canvas = Interface(main, overlays);
        main._arrCanvasScaler = [canvas.Require<Canvas>()];

        // Main comes last, since its creation initialises all the rest.
        var field = new SceneObject(Main.ObjectName) { LocalRotation = Rotations.OnField }
            .With(main, new SleepTimeOut { _eSleep = SleepTimeOut.eTypeSleep.E_NEVERSLEEP });
        return SceneFrame.Around([.. World(main), canvas, field]);
    }

    static IEnumerable<SceneObject> BuildStage() => Build(UIStage.Layout(), UIStageTutorial.Layout());

    [Registrar]
    static void Register()
    {
        Scenes.Register(Single, () => Build());
        Scenes.Register(Team, () => Build());
        Scenes.Register(Stage, BuildStage);
        Scenes.Register(TeamStage, BuildStage);
        Scenes.Register(Tutorial, () => Build(Client.Tutorial.Layout()));
    }
}
