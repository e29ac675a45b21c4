using static Lanekeep.Client.ParentObject;

namespace Lanekeep.Client;

/// <summary>Puts popups on the right layer of the current scene.</summary>
public static class Popups
{
    /// <summary>
    /// Makes a popup from its template. During the tutorial it goes above the tutorial, whichever layer is asked for;
    /// in a scene without that layer it stands alone, above everything.
    /// </summary>
    public static T Open<T>(string templatePath, eTypeObject eParent) where T : Component
    {
        var template = Resources.LoadTemplate(templatePath)
            ?? throw new InvalidOperationException($"No template is registered as \"{templatePath}\".");
        var layer = PlayMgr.Existing is { _bTutorial: true } ? eTypeObject.E_POPUP_TUTORIAL : eParent;
        return template.Instantiate<T>(findParent(layer));
    }
}
