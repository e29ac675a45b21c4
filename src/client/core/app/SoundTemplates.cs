namespace Lanekeep.Client;

/// <summary>
/// Gives every sound effect a template of the same path: an object with a source that holds the clip.
/// </summary>
static class SoundTemplates
{
    public const string Folder = "Prefabs/Sound/";

    [Registrar]
    static void Register()
    {
        foreach (var path in Resources.PathsWith(".wav"))
        {
            if (path.StartsWith(Folder, StringComparison.OrdinalIgnoreCase))
                Resources.RegisterTemplate(path, () => Player(path));
        }
    }

    static SceneObject Player(string path) =>
        new SceneObject(path).With(new SoundSource { Clip = SoundClip.Load(path) });
}
