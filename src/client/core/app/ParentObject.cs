namespace Lanekeep.Client;

/// <summary>Marks the object under which a scene's popups are made.</summary>
public sealed class ParentObject : Component
{
    public enum eTypeObject
    {
        E_POPUP,

        /// <summary>Above the tutorial's own overlay.</summary>
        E_POPUP_TUTORIAL,
    }

    public eTypeObject _eObj;

    /// <summary>The first shown anchor of a kind, or null.</summary>
    public static SceneObject? findParent(eTypeObject eType) =>
        Scenes.FindAll<ParentObject>().Find(anchor => anchor._eObj == eType)?.Object;
}
