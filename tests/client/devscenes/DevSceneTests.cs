/*
 * Walks through the developer scenes: the menu, the unit preview, the attack timing tool, the
 * animation controllers, navigation and the small samples. Open loads the scene named after a
 * component type and returns that component, and the tests then use the scene's keys and buttons
 * as a developer would. Screenshots are taken on the way.
 */
namespace Lanekeep.Client.Tests;

public sealed class DevSceneTests : ClientTest
{
    [Fact]
    public void TheMenuOpensEverySceneAndEachLeadsBack()
    {
        Host.Load("DevScenes");
        Screenshot("dev-menu");
        // The names are copied out before any scene is loaded, because the menu's rows do not stay
        // while another scene is open. Each name serves as both the button to tap and the scene to
        // expect.
        string[] scenes = [.. Scenes.Find("Scenes")!.Children.Select(row => row.Name)];

        Assert.Equal(8, scenes.Length);
        foreach (var scene in scenes)
        {
            Host.Tap(scene);
            Assert.Equal(scene, Scenes.ActiveName);
            Host.RunFor(0.5f);
            Host.Tap("ButtonMenu");
            Host.Step();
        }
    }

    [Fact]
    public void ThePreviewIsSteeredInItsGridAndActsByItselfWhenScattered()
    {
        var preview = Open<TestUnitAni>();
        Assert.Equal(0, Vector3.Distance(new(-0.8f, -0.8f, 0), preview._objRoot.Children[5].LocalPosition), 0.001f);

        Press(Key.Left, Key.Digit2, Key.Down);
        Assert.All(preview.Players,
            unit => Assert.Equal((AniDir.BottomRight3, AniType.Walk), (unit._direction, unit._anitype)));
        // Right undoes the turn made by Left above, so the units face Bottom again.
        Press(Key.Up, Key.Up, Key.Up, Key.Up, Key.Down, Key.Right);
        Assert.Equal((AniDir.Bottom, 2), (preview._nowdir, preview._nowdemage));
        Screenshot("dev-preview");

        Host.Tap("ButtonAddunit");
        Assert.Equal(16, preview.Players.Count);
        Host.Tap("ButtonScatter");
        for (var i = 0; i < 6; i++)
            Host.Tap("ButtonAddunit");
        Host.RunFor(1.1f);
        // Sixteen units stood in the grid, yet the count is just the six added since: scattering
        // starts from an empty field.
        Assert.Equal(6, preview.Players.Count);
        Assert.Contains(preview.Players, unit => unit._direction != AniDir.Bottom && unit._aniSpeed > 1);
    }

    [Fact]
    public void TheTimingToolFiresInwardsAndKeepsWhatIsSaved()
    {
        var tool = Open<UnitAnimTimeTest>();
        Assert.Equal((1, 2, 0, 0.5f), (tool._fTimeAttack, tool._fRepeatTime, tool._fLaunchTime, tool._fSpeedProjectile));

        Host.Tap("ButtonFromtable");
        Assert.True(Host.RunUntil(() => Scenes.FindAll<Effect>().Count > 0));
        Assert.Equal(16, Scenes.FindAll<Effect>().Count);
        // One copy of the unit stands for each of the sixteen directions, in index order, each
        // with its own effect.
        Assert.Equal(Enumerable.Range(0, 16), Scenes.FindAll<ActorUnit>().Select(copy => copy._idxDir));
        Screenshot("dev-timing");

        Host.Tap("Repeat time/Slider");
        Host.Tap("ButtonSave");
        var reopened = Open<UnitAnimTimeTest>();
        Assert.Equal(2.6f, reopened._fRepeatTime, 0.01f);
        // An array of zeros would make the comparison below pass without anything having been
        // saved.
        Assert.NotEqual(Vector2.Zero, reopened._arrPosProjectile[15]);
        Assert.Equal(tool._arrPosProjectile, reopened._arrPosProjectile);
    }

    [Fact]
    public void TheControllerTestLosesNoKeyBetweenFixedSteps()
    {
        var wizard = Open<UnitAnimationTest>().Object.Require<UnitActionControl>("Wizard")._unitAniControl!;
        Assert.Equal(AniType.Walk, wizard._anitype);

        // With ten frames to one fixed step, the keys are pressed in frames where no fixed step
        // may run. They must be remembered until the next one, or the attack would not start.
        Host.FrameSeconds = GameTime.FixedStep / 10;
        Press(Key.Space, Key.Digit3);
        Host.RunFor(0.1f);
        Assert.Equal(AniType.Attack, wizard._anitype);
        Screenshot("dev-controllers");
    }

    [Fact]
    public void WalkersSetOutWhileSpaceIsHeldAndAllArrive()
    {
        var test = Open<NavMeshTest>();
        Host.Send(new InputEvent(InputKind.KeyDown, Key: Key.Space));
        Host.RunFor(8);
        Host.Send(new InputEvent(InputKind.KeyUp, Key: Key.Space));
        Screenshot("dev-navigation");
        var walkers = Scenes.FindAll<NavMeshCharacter>();

        // Eight seconds of holding the key at two walkers a second makes 16; the 17th allows for
        // one at the very edge.
        Assert.InRange(test.totalspwancount, 16, 17);
        Assert.All(walkers, walker => Assert.True(NavMesh.Current!.Contains(walker.Object.Position)));
        Assert.True(Host.RunUntil(() => Scenes.Find<NavMeshCharacter>() is null, 60));
        // The list was taken before the walkers arrived, so it still refers to them after they
        // have left the scene, where a new target must be refused.
        Assert.All(walkers, walker => Assert.False(walker.SetTarget(Vector3.Zero)));

        var stray = Resources.Instantiate(NavMeshTest.WalkerPath)!.At(new Vector3(9, 0, 9)).Require<NavMeshCharacter>();
        Assert.False(stray.InitCharacter(walkers[0].navmeshinfo, test.Object));
    }

    [Fact]
    public void TheSamplesMove()
    {
        var character = Open<CharacterControlTest>().Object;
        Host.Send(new InputEvent(InputKind.KeyDown, Key: Key.Left));
        Host.Send(new InputEvent(InputKind.KeyDown, Key: Key.S));
        Screenshot("dev-axes");
        // An arrow key and a letter key held together combine into one diagonal direction.
        Assert.Equal(AniDir.BottomLeft2, character.GetComponentInChildren<UnitAniControl>()!._direction);

        var tinted = Open<TweenTest>().Object.Require<Image>();
        Host.Tap("ButtonStart");
        Screenshot("dev-tweens");
        Assert.NotEqual(Color.White, tinted.Material!.Color);
        Assert.InRange(Scenes.Find("Hopper")!.Position.Y, 1.51f, 1.7f);
        Assert.False(Scenes.Find("Tumbler")!.LocalRotation.IsIdentity);

        Open<DrawGizmos>();
        Screenshot("dev-grid");

        Host.Load(nameof(UIRoom));
        Host.Tap("Rooms/3");
        Host.RunFor(2);
        Assert.StartsWith("Welcome to room 3.", Scenes.Find("Greeting")!.Require<Label>().Text, StringComparison.Ordinal);
        Screenshot("dev-room");
    }

    /// <summary>
    /// A scene must bear the exact name of its component type. If the component is missing, the
    /// null shows up at the caller's first use.
    /// </summary>
    T Open<T>() where T : Component
    {
        Host.Load(typeof(T).Name);
        return Scenes.Find<T>()!;
    }

    /// <summary>
    /// The keys are pressed one after another, not held together.
    /// </summary>
    void Press(params Key[] keys) => Array.ForEach(keys, Host.Press);
}
