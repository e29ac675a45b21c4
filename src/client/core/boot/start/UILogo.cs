namespace Lanekeep.Client;

/// <summary>Shows the logo for a moment and goes on to the configuration.</summary>
public sealed class UILogo : Component
{
    const float ShownSeconds = 0.6f;

    float _fTick;

    [Scene(BootScene.Logo)]
    static IEnumerable<SceneObject> Layout() => BootKit.Scene(new UILogo(), BootKit.TitlePicture());

    protected override void OnFrame()
    {
        if (_fTick > ShownSeconds)
            Scenes.Load(BootScene.Config);

        _fTick += GameTime.Delta;
    }
}
