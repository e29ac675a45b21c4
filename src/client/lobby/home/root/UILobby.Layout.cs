/*
 * Builds the lobby's object tree when its scene opens: four canvases stacked by Depth, holding the
 * tabs and bars, the popups, the tutorial, and whatever must lie in front. Build makes the
 * component and Layout fills it, with each part binding its own objects into the fields as it is
 * made. The other halves of the class rely on those fields, so the tree must be complete before
 * OnCreated runs.
 */
namespace Lanekeep.Client;

public sealed partial class UILobby
{
    public const float TopBarHeight = 96;
    public const float TabBarHeight = 128;

    /// <summary>The room between the bars. A tab's page is stretched over it.</summary>
    public const float TabHeight = Screen.Height - TopBarHeight - TabBarHeight;

    /// <summary>
    /// The order of the members is the stacking order, since Storey passes the value to its canvas:
    /// Tabs is 0 and Front is 3.
    /// </summary>
    enum Depth
    {
        Tabs,
        Popups,
        Tutorial,
        Front,
    }

    [Scene(LobbyScene.Lobby)]
    static IEnumerable<SceneObject> Build()
    {
        instance = new UILobby();
        return SceneFrame.Around(instance.Layout());
    }

    static SceneObject Storey(Depth depth, params IEnumerable<SceneObject> children) =>
        Canvas.Create($"Canvas{depth}", (int)depth).With(children);

    SceneObject Layout()
    {
        // Arguments are evaluated from left to right, so the goods bar and UIPopup.Layout hand out
        // their front parts before the last storey takes them in. Moving Front ahead of the others
        // would not compile.
        var lobby = new SceneObject("Lobby").With(this).With(
            Storey(Depth.Tabs, Tabs(), UIGoods.Layout(out var gainMarkers), TabBar()),
            Storey(Depth.Popups, UIPopup.Layout(out var frontPopups)),
            Storey(Depth.Tutorial, TutorialLobby.Layout().Bind(out _tutorial)),
            Storey(Depth.Front, frontPopups, UIEvent.Layout(), gainMarkers, NicknamePopup(), ScreenLock()));
        // Gathered only once every storey hangs under the lobby; OnCreated fits these canvases to
        // the screen.
        _arrCanvasScaler = lobby.GetComponentsInChildren<Canvas>();
        RegisterTabs();
        return lobby;
    }

    // The home tab comes first: after a single-player battle it stays shown, covered by the stages.
    SceneObject Tabs() =>
        Kit.Layer("Tabs",
        [
            UIHome.Layout().Bind(out _uiHome).With(VersionLabel()),
            UIPve.Layout().Hidden().Bind(out _uiStageList).Bind(out _stageMap),
            UIDeck.Layout().Hidden().Bind(out _uiDeck),
            UICommunity.Layout().Hidden().Bind(out _uiCommunity),
            UIShop.Layout().Hidden().Bind(out _uiShop),
        ]).Stretch(0, TopBarHeight, 0, TabBarHeight);

    // Answers reach tabs that were never shown, so they are known before any hook runs.
    void RegisterTabs()
    {
        // Reads the fields that Tabs() has bound, so it must run after the tree is built.
        UIHome.instance = _uiHome;
        UIPve.instance = _uiStageList;
        UIStageList.instance = _stageMap;
        UIDeck.instance = _uiDeck;
        UICommunity.instance = _uiCommunity;
        UIShop.instance = _uiShop;
    }

    SceneObject VersionLabel() =>
        Kit.Label("Version", TextStyle.Caption.Sized(15).Right, 160, 20).Pin(Align.BottomRight, -24, 3)
            .Bind(out _txtVersion);

    SceneObject TabBar() =>
        UIBottomMenu.Layout(_btnSelectedPos, out _uiSelectedIcon, out _objNewUnit, out _objNewChallenge);

    SceneObject ScreenLock() =>
        Kit.Layer("ScreenLock").With(new Blocker(), new LockTimer { _bLobby = true }).Hidden().Bind(out _uiScreenLock);
}
