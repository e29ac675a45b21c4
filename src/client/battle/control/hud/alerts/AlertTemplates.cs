/*
 * Maps each alert's name to a function that builds its layout, and registers these functions as
 * templates under the notice path. Most layouts are made by Alert, which adds the
 * AlertControlManager that times them, and Moving, which gives an element its tweens. The nickname
 * intros are moved by an Animator's clips instead, and the manager only ends them. Tween delays
 * and lifetimes are separate numbers that must agree: an element should be gone by the time its
 * alert goes back to the pool.
 */
namespace Lanekeep.Client;

/// <summary>
/// How the alerts look. They keep to the upper field, or stay faint, so that the fight can be followed.
/// </summary>
static class AlertTemplates
{
    /// <summary>
    /// Each name serves both as a clip's state and as the DefaultState that picks it, so the two
    /// uses must match.
    /// </summary>
    public const string SingleIntroState = "Enter_1vs1";
    public const string TeamIntroState = "Enter_2vs2";

    const string Prefix = "AlertMessage_";
    const float BannerY = 340;
    /// <summary>
    /// Clears the nickname intro: its upper plates reach 280 + 38 = 318, while a headline 110 high,
    /// centred at 385, ends at 330.
    /// </summary>
    const float AboveIntroY = 385;
    const float BannerSeconds = 2.2f;
    const float FieldCentreY = 144;
    const float IntroSeconds = 2.3f;
    const float TeamPlateX = 164;
    const int CountdownFrom = 10;

    /// <summary>
    /// The constructor takes the ten countdown entries and the initialiser adds the rest. Names
    /// have two digits, so 3 gives "AlertMessage_CountDown_03". Each lambda keeps its own second.
    /// </summary>
    static readonly Dictionary<string, Func<SceneObject>> Layouts = new(
        Enumerable.Range(1, CountdownFrom).Select(second =>
            KeyValuePair.Create($"{Prefix}CountDown_{second:00}", () => CountdownDigit(second))))
    {
        [Prefix + "CombatStart"] = () => Headline("BATTLE_START", AboveIntroY),
        [Prefix + "CombatEnd"] = () => Headline("BATTLE_END", FieldCentreY),
        [Prefix + "30"] = () => Banner("ALERT_30_SECONDS", HudIcons.Hourglass, Plates.Red),
        [Prefix + "ManaUp"] = () => Banner("ALERT_MANA_UP", Icons.Mana, Plates.Purple),
        [Prefix + "MaxPopUp"] = () => Banner("ALERT_POPULATION_UP", HudIcons.Population, Plates.Blue),
        [Prefix + "NeutralMon30"] = () => Banner("ALERT_MONSTER_30", HudIcons.Monster, Plates.Navy),
        [Prefix + "NeutralMon60"] = () => Banner("ALERT_MONSTER_60", HudIcons.Monster, Plates.Navy),
        [Prefix + "NeutralMonCre"] = () => Banner("ALERT_MONSTER_HERE", HudIcons.Monster, Plates.Gold),
        [Prefix + "CountDownSound"] = () => Alert(1),
        [Prefix + "ManaUpIcon"] = DoubleManaBadge,
        [Prefix + "ManaMaxMsg"] = ManaFull,
        ["StageNotice"] = StageIntro,
        ["Enter_Anim"] = () => NicknameIntro(SingleIntroState),
        ["IdNotice_1vs1"] = () => NicknameIntro(SingleIntroState),
        ["IdNotice_2vs2"] = () => NicknameIntro(TeamIntroState),
    };

    /// <summary>The templates, below <see cref="StringDefine.PrefabsNoticePath"/>.</summary>
    public static IEnumerable<string> Names => Layouts.Keys;

    /// <summary>The scene's own warning of the last minute, which plays whenever it is shown.</summary>
    public static SceneObject TimeWarning() =>
        Kit.Layer("AlertTime", BannerPlate("ALERT_LAST_MINUTE", HudIcons.Hourglass, Plates.Red).At(0, BannerY - 84))
            .With(Animator.OnShow(new Clip("Warn", BannerSeconds)
                .Scale("Banner", (0, 0), (0.3f, 1, Ease.OutBack))
                .Fade("Banner", (BannerSeconds - 0.3f, 1), (BannerSeconds, 0))))
            .Hidden();

    [Registrar]
    static void Register()
    {
        // Registers the functions and not finished objects, so that each call can build a fresh
        // one.
        foreach (var (name, layout) in Layouts)
            Resources.RegisterTemplate(StringDefine.PrefabsNoticePath + name, layout);
    }

    /// <summary>
    /// The lifetime counts from the start of the tweens, so it must cover the longest delay plus
    /// duration among the elements.
    /// </summary>
    static SceneObject Alert(float lifetime, params IEnumerable<SceneObject> elements) =>
        Kit.Layer("Alert", elements).With(new AlertControlManager { lifetime = lifetime });

    /// <summary>
    /// AlertControl fades its element through a Group and requires one, so it is added here. It
    /// takes no touches, so that taps pass through the alert.
    /// </summary>
    static SceneObject Moving(this SceneObject element, AlertControl motion) =>
        element.With(new Group { TakesTouches = false }, motion);

    /// <summary>Swells from one size to its own, stays, and fades by the end of its time.</summary>
    static AlertControl Popping(float x, float y, float fromScale, float seconds, float opacity = 1) => new()
    {
        defaultinfo = { defaultpos = new Vector2(x, y), defaultscale = new Vector3(fromScale), defaultalpha = 0 },
        iscaletween = new ScaleTween(Vector3.One, 0, 0.3f, Ease.OutBack),
        ifadetween = new FadeTween(opacity, 0, 0.15f),
        ofadetween = new FadeTween(0, seconds - 0.3f, 0.3f),
    };

    static SceneObject Caption(string key, TextStyle style, float width, float height) =>
        Kit.Text(TextKey.Sentence(key), style, width, height);

    /// <summary>
    /// The name "Banner" is the one that TimeWarning's clip animates. The caption's inset of 96
    /// clears the icon, which ends at 6 + 84 = 90.
    /// </summary>
    static SceneObject BannerPlate(string key, string icon, Plate plate) =>
        Kit.Image("Banner", plate, 520, 68).With(
            Kit.Image("Icon", icon, 84, 84).Pin(Align.Left, 6, 4),
            Caption(key, TextStyle.Heading.Sized(30), 0, 0).Stretch(96, 0, 24, 5));

    /// <summary>
    /// Slides in from the left within 0.35 seconds, rests, and leaves to the right from 1.9 to 2.2
    /// seconds, just as the lifetime ends. A whole screen width of offset hides the plate at both
    /// ends.
    /// </summary>
    static SceneObject Banner(string key, string icon, Plate plate) =>
        Alert(BannerSeconds, BannerPlate(key, icon, plate).Moving(new AlertControl
        {
            defaultinfo = { defaultpos = new Vector2(-Screen.Width, BannerY) },
            ipostween = new PosTween(new Vector2(0, BannerY), 0, 0.35f, Ease.OutBack),
            opostween = new PosTween(new Vector2(Screen.Width, BannerY), BannerSeconds - 0.3f, 0.3f, Ease.InQuad),
        }));

    /// <summary>
    /// With 1.4 seconds, the text is opaque at 0.15, has its own size at 0.3, and fades from 1.1 to
    /// 1.4, when the alert ends.
    /// </summary>
    static SceneObject Headline(string key, float y)
    {
        const float Seconds = 1.4f;
        var text = Caption(key, TextStyle.Banner.Sized(84).In(Theme.Gold), 660, 110);
        return Alert(Seconds, text.Moving(Popping(0, y, 2.2f, Seconds)));
    }

    /// <summary>
    /// The digit fades from 0.65 to 0.95 seconds, so it is gone shortly before its one second is
    /// over and does not overlap the next digit.
    /// </summary>
    static SceneObject CountdownDigit(int second)
    {
        var style = TextStyle.Banner.Sized(170).In(second <= 3 ? Theme.Bad : Theme.Gold);
        var digit = Kit.Label("Digit", style, 300, 200, $"{second}");
        return Alert(1, digit.Moving(Popping(0, FieldCentreY, 1.8f, 0.95f, opacity: 0.8f)));
    }

    /// <summary>Sits on the mana bar for the rest of the match.</summary>
    static SceneObject DoubleManaBadge()
    {
        // The time of 0 would give the fade-out a delay of -0.3 seconds, so that tween is taken
        // away and the badge stays visible.
        var motion = Popping(-2, -250, 3, 0);
        motion.ofadetween = null;
        var badge = Kit.Image("Badge", Plates.Purple, 62, 36)
            .With(Kit.Label("Text", TextStyle.Body.Sized(23), 50, 30, "×2").At(0, 2));
        // With destory off, the manager does not give the badge back when its second is over.
        return Alert(1, badge.Moving(motion)).Set<AlertControlManager>(alert => alert.destory = false);
    }

    static SceneObject ManaFull()
    {
        const float Seconds = 1.6f;
        var text = Caption("ALERT_MANA_FULL", TextStyle.Body, 300, 40);
        return Alert(Seconds, text.Moving(Popping(8, -298, 0.5f, Seconds)));
    }

    /// <summary>
    /// The label is a child of the plate that moves, so it swells and fades with it. It is built
    /// without a text.
    /// </summary>
    static SceneObject StageIntro() =>
        Alert(IntroSeconds, Kit.Image("Plate", Plates.Red, 400, 104)
            .With(Kit.Label("EnemyId", TextStyle.Banner.Sized(56), 360, 90).At(0, 3))
            .Moving(Popping(0, FieldCentreY, 0.3f, IntroSeconds)));

    /// <summary>The two sides' names rush in from the edges and meet at crossed swords.</summary>
    static SceneObject NicknameIntro(string defaultState)
    {
        const float Y = 180, Apart = 100;
        // Both clips set the second players' visibility, as the same objects serve either state.
        // In a team the plates stand at -164 and 164, and being 316 wide they leave a gap of 12;
        // alone, the first stands in the centre.
        var single = IntroClip(SingleIntroState, firstX: 0).Hide("My2").Hide("Enemy2");
        var team = IntroClip(TeamIntroState, firstX: -TeamPlateX).Show("My2").Show("Enemy2");
        return Alert(IntroSeconds,
                Side("Enemies", "Enemy", Plates.Red).At(0, Y + Apart),
                Side("Allies", "My", Plates.Blue).At(0, Y - Apart),
                Kit.Image("Versus", Icons.Swords, 124, 124).At(0, Y))
            .With(new Animator(single, team) { DefaultState = defaultState });

        // Yields names such as "My1" and "Enemy2", by which the clips find the plates; a change
        // here must be made there too.
        static SceneObject Side(string name, string players, Plate plate) =>
            Kit.Box(name, 0, 0, Name(players + 1, plate), Name(players + 2, plate).At(TeamPlateX, 0));

        static SceneObject Name(string name, Plate plate) =>
            Kit.Image(name, plate, 316, 76).With(Kit.Label("Text", TextStyle.Heading.Sized(36), 284, 64).At(0, 2));
    }

    static Clip IntroClip(string state, float firstX)
    {
        // The way out takes the last 0.3 seconds, from 2.0 to 2.3, for names and swords alike.
        const float Leave = IntroSeconds - 0.3f;
        return new Clip(state, IntroSeconds)
            .Move("My1", (0, firstX, 0))
            .Move("Enemy1", (0, firstX, 0))
            .Move("Allies", Crossing(-Screen.Width))
            .Move("Enemies", Crossing(Screen.Width))
            .Scale("Versus", (0.25f, 0), (0.55f, 1, Ease.OutBack), (Leave, 1), (IntroSeconds, 0, Ease.InQuad));

        // Enters from one edge and leaves by the opposite one: the allies come from the left,
        // stand still from 0.4 to 2.0 seconds and go off to the right, while the enemies do the
        // reverse.
        static PointKeyframe[] Crossing(float fromX) =>
            [(0, fromX, 0), (0.4f, 0, 0, Ease.OutBack), (Leave, 0, 0), (IntroSeconds, -fromX, 0, Ease.InQuad)];
    }
}
