using static Lanekeep.Client.ParentObject;
using static Lanekeep.Client.SleepTimeOut;

namespace Lanekeep.Client;

/// <summary>
/// What every scene needs besides its own content: popup layers, the back key, sound effects and music. It
/// lets the screen sleep, which a <see cref="SleepTimeOut"/> of the scene's own overrides.
/// </summary>
public static class SceneFrame
{
    /// <summary>
    /// The sorting order of the popup layer. A scene's own canvases, overlays included, stay below it.
    /// </summary>
    public const int PopupOrder = 1000;

    /// <summary>A scene's roots. The frame comes first, so that the others' hooks can already use it.</summary>
    public static IEnumerable<SceneObject> Around(params IEnumerable<SceneObject> roots) => [Create(), .. roots];

    static SceneObject Create() =>
        new SceneObject("SceneFrame").With(new ExitGame(), new SleepTimeOut { _eSleep = eTypeSleep.E_SLEEP }).With(
            Pool.Named(GameMgr.SoundPool),
            new SceneObject(GameMgr.MusicObject).With(new SoundSource()),
            Layer("Popups", eTypeObject.E_POPUP, PopupOrder),
            Layer("TutorialPopups", eTypeObject.E_POPUP_TUTORIAL, PopupOrder + 1));

    static SceneObject Layer(string name, eTypeObject kind, int sortingOrder) =>
        Canvas.Create(name, sortingOrder).With(new ParentObject { _eObj = kind });
}
