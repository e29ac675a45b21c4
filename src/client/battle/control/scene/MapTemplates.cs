/*
 * Lists the .png and .webp pictures by path and registers a factory for those under the map
 * folder. A path that starts with the fog prefix yields a fog overlay; the others yield a sprite
 * on the ground layer.
 */
namespace Lanekeep.Client;

/// <summary>Gives every ground and fog picture a template of the same path.</summary>
static class MapTemplates
{
    public const string Folder = "Prefabs/Map/";

    const string FogPrefix = Folder + "Fog_";

    [Registrar]
    static void Register()
    {
        // Only paths are gathered here; a sprite is loaded when its factory runs.
        var pictures = Resources.PathsWith(".png").Concat(Resources.PathsWith(".webp"));
        foreach (var path in pictures.Where(path => path.StartsWith(Folder, StringComparison.Ordinal)))
            Resources.RegisterTemplate(path, () => new SceneObject(path).With(RendererOf(path)));
    }

    static Renderer RendererOf(string path) => path.StartsWith(FogPrefix, StringComparison.Ordinal)
        ? new FogOverlay { Sprite = Resources.LoadSprite(path) }
        : new SpriteRenderer { Sprite = Resources.LoadSprite(path), SortingLayer = SortingLayers.Ground };
}
