/*
 * Builds the canvas of a battle and the object that carries its controls. Interface first creates
 * the controls, then hands them to the layout methods, which bind the widgets they make into the
 * controls' fields. Two widgets are shared by reference: the emoticon button, which the slide
 * control keeps and the bottom half places, and the picker, which that button toggles. The top and
 * bottom halves are laid out at their away offsets, the same ones that are given to the slide
 * control.
 */
namespace Lanekeep.Client;

public static partial class BattleScene
{
    /// <summary>
    /// The heights, from the bottom of the screen, of the deck's origin, the mana bar and the tabs above it.
    /// </summary>
    const float DeckY = 124, ManaY = 341, TabsY = 389;

    /// <summary>
    /// The tray panel is 40 taller than this and pinned 40 below the screen's edge, so its top lies
    /// at 374 (414 - 40).
    /// </summary>
    const float TrayHeight = 374;
    const float PickerHeight = 306;
    /// <summary>
    /// Both ends count, so 7 points make 6 equal steps from the field to the button.
    /// </summary>
    const int SpellPathPoints = 7;

    /// <summary>
    /// TopHalf and BottomHalf start at these offsets and Slides ends with them, so start and exit
    /// places agree. Each must be large enough to carry its half out of view.
    /// </summary>
    static readonly Vector2 TopAway = new(0, 160);
    static readonly Vector2 BottomAway = new(0, -440);
    static readonly Vector2 SpellButtonPlace = new(308, 358);

    /// <summary>
    /// The order of the canvas's children matters: overlays have to follow the display and precede
    /// the result screen. The out bindings fill the fields of screen while the list is being built.
    /// </summary>
    static SceneObject Interface(Main main, IEnumerable<SceneObject> overlays)
    {
        var screen = new UIGame();
        var slides = new UIEventControl { topuieventinfo = Slides(TopAway), bottomuieventinfo = Slides(BottomAway) };
        var actions = new ActionLayoutControl { spelllist = HudIcons.Spells() };
        // The manager and its warning go to different places: AlertTime becomes a child of the
        // canvas, while the manager itself joins the other controls.
        var alerts = new NoticeEventManager { AlertTime = AlertTemplates.TimeWarning() };
        var picker = UIEmoticon.Layout(PickerHeight);
        // Built once, because the slide control and the bottom half must refer to the same button.
        slides._objBtn_Emoticon = EmoticonButton(picker);
        main._trSpellPath = SpellPath();

        return Canvas.Create(CanvasName).With(screen).With(
        [
            Kit.Layer("CardUIPoolRoot", Pool.Named(nameof(ResourceCategory.UIBuildInfo)).Stretch()),
            Kit.Layer("SpellPath", main._trSpellPath),
            Kit.Layer("Display", Kit.Layer("Halves", TopHalf(screen), BottomHalf(actions, slides._objBtn_Emoticon))),
            Pool.Named(BattlePools.GameUI).Stretch(),
            alerts.AlertTime,
            Pool.Named(nameof(ResourceCategory.UIEvent)).Stretch(),
            picker,
            .. TeamPanels(),
            .. overlays,
            UIResult.Layout().Bind(out screen._uiresult),
            UIStats.Layout(),
            Notice().Bind(out screen._uiNotice),
            UICover.Layout().Bind(out screen._uiCover),
            Controls(slides, actions, alerts),
        ]);
    }

    /// <summary>Refusals are frequent, so they show small, between the side lanes and near the cards.</summary>
    static SceneObject Notice() => UINotice.Layout().Scaled(0.72f).At(0, -170);

    /// <summary>
    /// The mouse control takes its spell images from actions, so spelllist has to be filled before
    /// this is called.
    /// </summary>
    static SceneObject Controls(UIEventControl slides, ActionLayoutControl actions, NoticeEventManager alerts) =>
        new SceneObject(TARNMain.ObjectName).With(
            new GameReourceInfo(),
            new GameResourceManager(),
            new CardControl(),
            new UIInGameDeckControl(),
            new InfoControl(),
            new ManaControl(),
            new MouseControl { spellimage = actions.spelllist },
            slides,
            actions,
            alerts,
            new TARNMain());

    /// <summary>
    /// The first entry leads to zero offset, the half's resting place, and the second leads back to
    /// the given away offset.
    /// </summary>
    static UIEventInfo[] Slides(Vector2 away) =>
        [new(Vector2.Zero, 0.5f, 0.1f, Ease.OutCubic), new(away, 0.4f, 0, Ease.InQuad)];

    static SceneObject TopHalf(UIGame screen) =>
        Kit.Layer(nameof(UIRootObjects.TopEventLayout),
                Kit.Layer(nameof(UIRootObjects.TopInfoLayout), InfoControl.EnemyPlate()),
                UITeamScoreInfo.Layout(),
                Kit.Label("Version", TextStyle.Caption.Sized(14).Right, 120, 18).Pin(Align.TopRight, -10, -66)
                    .Tinted(Color.White.WithAlpha(0.5f)).Bind(out screen._txtVersion))
            .At(TopAway.X, TopAway.Y);

    /// <summary>
    /// The emoticon button comes in ready-made, since the slide control already holds it. The binds
    /// into actions happen here, so its inventoryBG and productionlayout are null until this has
    /// run.
    /// </summary>
    static SceneObject BottomHalf(ActionLayoutControl actions, SceneObject emoticonButton) =>
        Kit.Layer(nameof(UIRootObjects.BottomEventLayout),
                Kit.Layer(nameof(UIRootObjects.MainGameLayout)),
                InfoControl.OwnPlate().Above(-186, TabsY),
                Kit.Layer(nameof(UIRootObjects.BuildBGLayout),
                    Kit.Panel("Tray", Screen.Width + 60, TrayHeight + 40).Pin(Align.Bottom, 0, -40),
                    Kit.Box("Footer", Screen.Width, TrayHeight - Theme.Gap).Pin(Align.Bottom).With(new OpaqueFooter()),
                    Kit.Box("AuctionBGLayout", 0, 0).Above(0, DeckY)),
                Kit.Inset("InventoryBG", 708, PickerHeight).Pin(Align.Bottom, 0, 4).Bind(out actions.inventoryBG),
                Kit.Box("ProductionLayout", 0, 0).Hidden().Bind(out actions.productionlayout),
                Kit.Box(nameof(UIRootObjects.BuildLayout), 0, 0).Above(0, DeckY),
                InfoControl.PopulationLayout().Above(190, TabsY),
                Kit.Box(nameof(UIRootObjects.ManaLayout), 0, 0, ManaControl.Track()).Above(0, ManaY),
                Kit.Layer(nameof(UIRootObjects.AuctionLayout),
                        ActionLayoutControl.SpellButtonLayout().Above(SpellButtonPlace.X, SpellButtonPlace.Y),
                        emoticonButton)
                    .With(new Group()))
            .With(new WidgetCache())
            .At(BottomAway.X, BottomAway.Y);

    static SceneObject EmoticonButton(SceneObject picker)
    {
        // The handler captures the picker, which therefore has to exist first. Each click flips
        // the picker's own active state, so it stays right even if something else has closed the
        // picker.
        var button = UIEmoticon.ButtonLayout().Named("ButtonEmoticon").Above(-321, ManaY + 6)
            .Set<Button>(opener => opener.Clicked += () => picker.SetActive(!picker.ActiveSelf));
        // A replay still gets the button, only hidden, so the slide control's reference and the
        // layout stay valid.
        return Battle._bReplay ? button.Hidden() : button;
    }

    /// <summary>
    /// Without a live mate the array is empty, and the spread in Interface adds nothing to the
    /// canvas.
    /// </summary>
    static SceneObject[] TeamPanels() =>
        Battle.HasLiveMate ? [UIInGameTeamDeckInfo.Layout(), UITeamDeckInfo.Layout()] : [];

    /// <summary>From the middle of the field down to the spell button.</summary>
    static SceneObject[] SpellPath()
    {
        // The camera looks at z = -1.5, so the field's middle appears 1.5 field units above the
        // screen's middle; subtracting the negative CameraZ adds that distance in pixels.
        var centre = new Vector2(0, Screen.Height / 2f - CameraZ * Screen.FieldScale);
        return
        [
            .. Enumerable.Range(0, SpellPathPoints)
                .Select(point => Vector2.Lerp(centre, SpellButtonPlace, point / (SpellPathPoints - 1f)))
                .Select(place => Kit.Box("SpellPoint", 0, 0).Above(place.X, place.Y)),
        ];
    }

    /// <summary>Places a widget's centre, from the middle of its parent's bottom edge.</summary>
    static SceneObject Above(this SceneObject widget, float x, float y) =>
        widget.Pin(Align.Bottom, x, y).Pivot(Align.Centre);
}
