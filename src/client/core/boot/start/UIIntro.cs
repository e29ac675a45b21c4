namespace Lanekeep.Client;

/// <summary>Marks the intro scene, which shows the title picture and leads nowhere by itself.</summary>
public sealed class UIIntro : Component
{
    [Scene(BootScene.Intro)]
    static IEnumerable<SceneObject> Layout() => BootKit.Scene(new UIIntro(), BootKit.TitlePicture());
}
