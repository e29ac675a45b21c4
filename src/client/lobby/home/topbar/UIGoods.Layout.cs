/*
 * Lays out the lobby's top bar and the markers that carry gains into it. Layout binds the bar's
 * labels and returns the markers' holder separately, so the two can sit at different depths. The
 * templates describe one marker per kind of gain, and Marker gives each its flight and the end
 * event that runs when its clip is over. Positions here must agree with the start offsets at which
 * markers are created, or the flights miss their icons.
 */
namespace Lanekeep.Client;

public sealed partial class UIGoods
{
    const float CounterWidth = 168;
    /// <summary>
    /// Must stay between FlightSeconds, when the amount changes, and MarkerSeconds, when the marker
    /// is destroyed; a longer clip would be cut off before its end event.
    /// </summary>
    const float ClipSeconds = 1.7f;

    // The icons that markers fly to, and where the markers start, from the middle of the screen.
    static readonly Vector2 LevelIcon = new(-312, 592), GoldIcon = new(-3, 592), GemIcon = new(193, 592);
    static readonly Vector2 Origin = new(0, 380);

    readonly Template _goResGoldAni = new("GoldGain", () =>
        Marker(GoldState, Icons.Gold, Theme.Gold, new(0, 0), GoldIcon, gain => gain.EventCoinEnd()));

    readonly Template _goResGemAni = new("GemGain", () =>
        Marker(GemState, Icons.Gem, Theme.Good, new(190, 30), GemIcon, gain => gain.EventJewelEnd()));

    /// <summary>
    /// Experience needs no flag cleared at the end of its flight, because setExp clears _bGetExp at
    /// launch.
    /// </summary>
    readonly Template _goResExpAni = new("ExpGain", ExpMarker);

    /// <param name="markers">The holder of the gain markers, which belongs above the popups.</param>
    public static SceneObject Layout(out SceneObject markers)
    {
        var bar = instance = new UIGoods();
        // Cancels the start offset: the holder lies at (122, 654), so a marker created at
        // CurrencyStart (-122, -274) appears at Origin, (0, 380).
        var holderAt = Origin - CurrencyStart;
        markers = Kit.Box("Gains", 0, 0).At(holderAt.X, holderAt.Y).Bind(out bar._goRootEvent);
        return Kit.Box("TopBar", Screen.Width, UILobby.TopBarHeight,
                Kit.Image("Ground", LobbyPlates.Bar, 0, 0).Stretch(-8, -8, -8, -2),
                bar.Experience(),
                Counter("Gold", Icons.Gold, GoldIcon, out bar._txtGold)
                    .With(GainText(out bar._txtGetCoin).Bind(out bar._animGetCoin)),
                Counter("Gems", Icons.Gem, GemIcon, out bar._txtGem)
                    .With(GainText(out bar._txtGetJewel).Bind(out bar._animGetJewel)))
            .Pin(Align.Top)
            .With(bar);
    }

    SceneObject Experience() =>
        Kit.Box("Experience", 300, 84,
                Kit.Label("Nickname", TextStyle.Body.Left, 206, 34).At(40, 19).Bind(out _txtNickName),
                Kit.Bar("ExpBar", Plates.BlueFill, 214, 32, out _imgExpBar).At(34, -17)
                    .With(Kit.Label("Exp", TextStyle.Body.Sized(19), 180, 26).Bind(out _txtExp)),
                Kit.Image("LevelBadge", Icons.Exp, 84, 84).At(-108, 0).With(LevelText(out _txtLevel)),
                GainText(out _txtGetExp).With(LevelText(out _txtGetExpLevel)).Bind(out _animGetExp))
            .At(LevelIcon.X + 108, 0);

    static SceneObject LevelText(out Label level) => Kit.Label("Level", TextStyle.Heading, 48, 40).Bind(out level);

    /// <summary>
    /// Puts the icon 15 from the counter's left edge. For gold at -3 the centre is -3 + 84 - 15 =
    /// 66, and the left edge is -18.
    /// </summary>
    static SceneObject Counter(string name, string icon, Vector2 iconAt, out Label amount) =>
        Kit.Counter(name, icon, CounterWidth, out amount).At(iconAt.X + CounterWidth / 2 - 15, 0);

    /// <summary>
    /// OnCreated hides these labels, but their text still matters: Launch copies it onto the
    /// marker.
    /// </summary>
    static SceneObject GainText(out Label text) => Kit.Label("Gain", TextStyle.Body, 120, 34).Bind(out text);

    static SceneObject ExpMarker()
    {
        // Experience starts (12, -6) away from the currency markers, while Marker measures its
        // goal from Origin. Taking the difference off the target makes the flight end on LevelIcon
        // all the same.
        var target = LevelIcon - (ExpStart - CurrencyStart);
        var marker = Marker(ExpState, Icons.Exp, Theme.BlueSide, new(-200, 36), target, gain => gain.EventGachaEnd());
        // The name has to match the image made in Marker; if it is not found, _txtLevel stays null
        // and setExp skips it.
        marker.Find("Icon")?.With(LevelText(out marker.Require<UIGoodsEvent>()._txtLevel));
        return marker;
    }

    /// <summary>A marker that pops up, hovers beside the others and darts into the bar.</summary>
    static SceneObject Marker(
        string state, string icon, Color colour, Vector2 hover, Vector2 target, Action<UIGoodsEvent> end)
    {
        const float Hovering = 0.35f, Leaving = 1.05f;

        var gain = new UIGoodsEvent();
        // The body moves relative to its marker, so the goal is an offset: for gold (-3, 592) -
        // (0, 380) = (-3, 212).
        var goal = target - Origin;
        var flight = new Clip(state, ClipSeconds)
            .Move("Body",
                (0, 0, -60),
                (Hovering, hover.X, hover.Y, Ease.OutCubic),
                (Leaving, hover.X, hover.Y + 24),
                (FlightSeconds, goal.X, goal.Y, Ease.InCubic))
            .Scale("Body", (0, 0), (Hovering, 1, Ease.OutBack), (Leaving, 1), (FlightSeconds, 0.55f), (ClipSeconds, 1))
            .Fade("Body", (FlightSeconds, 1), (ClipSeconds, 0))
            .Fade("Amount", (Leaving, 1), (Leaving + 0.25f, 0))
            .OnEnd(() => end(gain));
        return Kit.Box("Gain", 100, 100,
                Kit.Layer("Body",
                    Effect.Create("Sparkle").Scaled(0.7f),
                    Kit.Image("Icon", icon, 104, 104),
                    Kit.Image("Amount", Plates.Toast, 156, 58).At(0, -84)
                        .With(Kit.Label("Text", TextStyle.Title.In(colour), 136, 50).Bind(out gain._txtCoinExtGet))))
            .With(gain, new Animator(flight))
            .Hidden();
    }
}
