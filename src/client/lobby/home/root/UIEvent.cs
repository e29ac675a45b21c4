namespace Lanekeep.Client;

/// <summary>Plays one-off effects over the lobby.</summary>
public sealed class UIEvent : Component
{
    public static UIEvent? instance { get; private set; }

    public static SceneObject Layout() => Kit.Layer("Effects").With(instance = new UIEvent());

    /// <summary>Puts a copy of a template in the middle of the screen.</summary>
    public SceneObject? create(string strPath) =>
        Resources.Instantiate(strPath, Object)?.At(Vector3.Zero).Turned(0).Scaled(1);

    /// <summary>Puts a copy of a template in the middle of the screen for some seconds.</summary>
    public SceneObject? create(string strPath, float fTime)
    {
        var effect = create(strPath);
        effect?.Destroy(fTime);
        return effect;
    }
}
