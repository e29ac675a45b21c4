namespace Lanekeep.Client;

/// <summary>How screens find their controls by name.</summary>
public static class ObjectMgr
{
    /// <summary>The first object of that exact name: the root itself, or one below it, depth first.</summary>
    /// <param name="HideFind">Whether hidden objects are searched too.</param>
    public static SceneObject? FindObject(SceneObject obj, string strName, bool HideFind) =>
        obj.Find(strName, includeHidden: HideFind);
}
