/*
 * Runs an endless colour tween on an image's material, started by a button, beside two stars that
 * move by components of their own. The material is fetched on creation, turned white in the first
 * frame, and then shared by the methods that start and stop the tween.
 */
namespace Lanekeep.Client;

/// <summary>Tweens the material of the image on its object from white to a colour, over and over.</summary>
public sealed class TweenTest : Component
{
    const string Help = "One star hops and one tumbles. The button starts the colour tween of the third.";

    public Color endvalue;

    Material _material = null!;

    public void StartEvent()
    {
        // A second press would otherwise leave two endless tweens writing to one material.
        Tween.Kill(_material);
        _material.Color = Color.White;
        Tween.Color(_material, endvalue, 1).Loops(Tween.Endless, LoopMode.Restart).OnComplete(EndEvent);
    }

    public void EndEvent() => _material.Color = Color.Black;

    /// <summary>
    /// Keeps a material that the image already has. Otherwise a new one is assigned to the image
    /// and held here, so that tinting it shows.
    /// </summary>
    protected override void OnCreated() => _material = Object.Require<Image>().Material ??= new Material(Name);

    protected override void OnFirstFrame() => _material.Color = Color.White;

    /// <summary>
    /// The tween has no end of its own, so it must be stopped along with its target.
    /// </summary>
    protected override void OnDestroyed() => Tween.Kill(_material);

    [Scene(nameof(TweenTest))]
    static IEnumerable<SceneObject> Layout()
    {
        var test = new TweenTest { endvalue = Theme.RedSide };
        return DevScene.BuildUpright(Help,
            [Star("Hopper", -1.3f).With(new TweenAnim()), Star("Tumbler", 1.3f).With(new TweenAnimSample())],
            Kit.Image("Tinted", Icons.Star, 200, 200).At(0, -130).With(test),
            DevScene.Button("Start", test.StartEvent, 220).At(0, -300));

        static SceneObject Star(string name, float x) => new SceneObject(name).At(new Vector3(x, 1.5f, 0)).Scaled(1.8f)
            .With(new SpriteRenderer { Sprite = Resources.LoadSprite(Icons.Star), FacesCamera = false });
    }
}
