namespace Lanekeep.Client;

/// <summary>Gives every sound effect a template of the same path: an object with a source that holds the clip.</summary>
static class SoundTemplates
{
    public const string Folder = "Prefabs/Sound/";

    [Registrar]
    static void Register()
    {
        var paths = Resources.PathsWith(".wav").Where(path => path.StartsWith(Folder, StringComparison.OrdinalIgnoreCase));
        foreach (var path in paths)
            Resources.RegisterTemplate(path, () => new SceneObject(path).With(new SoundSource { Clip = SoundClip.Load(path) }));
    }
}
