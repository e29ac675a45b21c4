/*
 * Builds the home tab's widget tree and binds the fields that the rest of the class redraws.
 * Layout creates the component first, so that the builders can bind its fields and pass its
 * callbacks as click handlers, and attaches it last, when the fields that OnCreated uses are set.
 * Images with an empty path get their pictures later, from ShowTier, resetBoxInfo and
 * setReadyOpen. The static builders touch no field of the tab; where a caller needs an inner
 * label, it comes back through an out parameter.
 */
namespace Lanekeep.Client;

public sealed partial class UIHome
{
    /// <summary>The size of the bonus chest's and the missions' widget.</summary>
    public const float WidgetWidth = 336, WidgetHeight = 112;

    /// <summary>
    /// Serves as the screen edge distance, as the gap between the two battle buttons and as the
    /// space on both sides of the chest panel.
    /// </summary>
    const float Margin = 16;
    const float ToolSize = 80;

    public static SceneObject Layout()
    {
        var home = new UIHome();
        // The scenery comes first, so that it lies behind everything else.
        return Kit.Layer("Home",
                Scenery(),
                home.Island().At(0, 150),
                home.TierPlaque().At(0, -90),
                home.BonusChest().Pin(Align.TopLeft, Margin, -Margin),
                home.Missions().Pin(Align.TopRight, -Margin, -Margin),
                home.LeftTools().Pin(Align.TopLeft, 6, -146),
                home.RightTools().Pin(Align.TopRight, -6, -146),
                home.BattleButtons().At(0, -222),
                home.OtherBattles().At(0, -335),
                home.ChestPanel().Pin(Align.Bottom, 0, 26))
            .With(home);
    }

    /// <summary>
    /// Each cloud has its own period, which keeps them from drifting in step.
    /// </summary>
    static SceneObject Scenery() =>
        Kit.Layer("Scenery",
            Kit.Image("Sky", "UI/Lobby/Sky", 0, 0).Stretch().Fitted(ImageFit.Cover),
            Effect.Create("Rays").At(0, 190).Scaled(1.7f).Tinted(Color.White.WithAlpha(0.5f)),
            Cloud(-190, 330, width: 170, period: 23),
            Cloud(150, 270, width: 130, period: 17),
            Cloud(-240, 20, width: 210, period: 19),
            Cloud(190, 30, width: 190, period: 27));

    /// <summary>
    /// The width serves as the height too, so the picture's box is square.
    /// </summary>
    static SceneObject Cloud(float x, float y, float width, float period) =>
        Kit.Image("Cloud", "UI/Boot/Cloud", width, width).Tinted(Color.White.WithAlpha(0.8f)).At(x, y)
            .Drifting(new Vector2(60, 0), period);

    /// <summary>
    /// Stays without a picture until ShowTier sets the scenery of the player's tier.
    /// </summary>
    SceneObject Island() => Kit.Image("Island", "", 550, 550).Bind(out _imgTierBG).Bobbing(12, period: 5);

    /// <summary>
    /// The whole plaque takes the tap, not just the info icon. The emblem is 136 high on a plaque
    /// of 104 and is pinned 30 beyond the left edge, so it stands out from it on purpose of layout;
    /// ShowTier supplies its picture.
    /// </summary>
    SceneObject TierPlaque() =>
        Kit.Image("BtnTier", LobbyPlates.Idle, 470, 104)
            .With(
                Kit.Image("Emblem", "", 136, 136).Pin(Align.Left, -30, 6).Bind(out _imgTier),
                Kit.Label("Tier", TextStyle.Heading.In(Theme.Gold), 290, 40).At(34, 26).Bind(out _txtTier),
                Kit.Image("Info", Icons.Info, 36, 36).Pin(Align.TopRight, -10, -8),
                Trophies("HOME_DUEL", out _txtTrophy).At(-42, -19),
                Trophies("HOME_TEAM", out _txtTrophy2vs2).At(138, -19))
            .OnClick(callbackBtnShowTierInfo);

    static SceneObject Trophies(string mode, out Label count) =>
        Kit.Image("Trophies", Plates.Track, 168, 40).With(
            Kit.Text(mode, TextStyle.Caption.Sized(18), 46, 28).At(-54, 0),
            Kit.Image("Icon", Icons.Trophy, 36, 36).At(-12, 0),
            Kit.Label("Count", TextStyle.Body.Sized(24), 68, 32).At(42, 0).Bind(out count));

    /// <summary>
    /// Binds the widget's component, which OnCreated refreshes and CountDownBonusChest writes the
    /// remaining time to.
    /// </summary>
    SceneObject BonusChest() => UIBonusBox.Layout(callbackBtnBonusBox).Bind(out _uiBonusBox);

    SceneObject Missions() =>
        Kit.Box("BtnMission", WidgetWidth, WidgetHeight,
                UIMissionBox.Layout().Bind(out _uiMissionBox),
                Badge().Bind(out _imgAchievementNew))
            .OnClick(callbackBtnShowMission);

    /// <summary>
    /// The badges are bound because OnCreated, OnFrame and resetNewsNotice switch them. The invite
    /// button is bound whole, since OnCreated hides it from players who cannot invite; as the last
    /// in the column, it leaves no hole between the others.
    /// </summary>
    SceneObject LeftTools() =>
        Kit.Column("LeftTools", 0,
            Tool("BtnDailyReward", "UI/Lobby/IconCalendar", "HOME_DAILY", callbackBtnDailyReward)
                .With(Badge().At(-2, 8).Bind(out _goNewDailyReward)),
            Tool("BtnNews", "UI/Lobby/IconNews", "HOME_NEWS", callbackBtnNotice)
                .With(Badge().At(-2, 8).Bind(out _imgNews)),
            Tool("BtnRanking", "UI/Lobby/IconRanking", "HOME_RANKING", ShowRanking),
            Tool("BtnWeb", "UI/Lobby/IconGlobe", "HOME_FORUM", callbackBtnBanner),
            Tool("BtnInvite", Icons.Mail, "HOME_INVITE", callbackBtnOrvikInvite).Bind(out _goBtnInvite));

    SceneObject RightTools() =>
        Kit.Column("RightTools", 0,
            Tool("BtnOption", Icons.Settings, "HOME_OPTIONS", ShowOptions),
            Tool("BtnProfile", "UI/Lobby/IconProfile", "HOME_PROFILE", callbackBtnShowProfile),
            Tool("BtnReplay", "UI/Lobby/IconReplay", "HOME_REPLAYS", callbackBtnReplay),
            Tool("BtnTV", "UI/Lobby/IconTV", "HOME_HIGHLIGHTS", callbackBtnTV));

    /// <summary>
    /// The box is 100 by 104, so the caption can be wider than the plate. The plate fills the top
    /// 80 and ends at 52 - 80 = -28, while the caption reaches up to -28 + 14 = -14, so it covers
    /// the plate's lowest 14.
    /// </summary>
    static SceneObject Tool(string name, string icon, TextKey caption, Action onClick) =>
        Kit.Box(name, ToolSize + 20, ToolSize + 24,
                Kit.Image("Plate", Plates.Navy, ToolSize, ToolSize).Pin(Align.Top),
                Kit.Image("Icon", icon, 60, 60).Pin(Align.Top, 0, -5),
                Kit.Image("Caption", Plates.Track, ToolSize + 20, 28).At(0, -28)
                    .With(Kit.Text(caption, TextStyle.Body.Sized(17), ToolSize + 8, 24)))
            .OnClick(onClick);

    /// <summary>
    /// Starts hidden, so a badge appears just when code activates it through its bound field.
    /// </summary>
    static SceneObject Badge() => Kit.Badge("Badge").Hidden().Pulsing(1.12f);

    /// <summary>
    /// The duel button acts at once, while the team button opens a popup first. Two buttons of 336
    /// and a gap of 16 make 688, the same width as the row of OtherBattles.
    /// </summary>
    SceneObject BattleButtons() =>
        Kit.Row("Battles", Margin,
            BattleButton("BtnBattle", ButtonLook.Primary, Icons.Swords, "HOME_BATTLE", callbackBtnCreateBattle)
                .With(Effect.Create("Sparkle").At(-104, 4).Scaled(0.6f)),
            BattleButton("BtnTeamBattle", ButtonLook.Secondary, Icons.Friends, "HOME_TEAM", callbackBtnShowTeamBattle));

    /// <summary>
    /// The lambda looks the lobby up at the tap, not while the button is being built, and plays no
    /// sound if there is none. The icon ends at -104 + 46 = -58 and the caption starts at 48 - 98 =
    /// -50, which leaves 8 between them.
    /// </summary>
    static SceneObject BattleButton(string name, ButtonLook look, string icon, TextKey caption, Action onClick) =>
        Kit.Button(name, look, onClick,
                Kit.Image("Icon", icon, 92, 92).At(-104, 4),
                Kit.Text(caption, TextStyle.Title.Sized(54), 196, 70).At(48, 4))
            .Size(WidgetWidth, 128)
            .Sounding(() => UILobby.instance?.callbackBtnDownSnd4());

    /// <summary>
    /// Three buttons of 220 and two gaps of 14 make 688, in line with the battle buttons above; a
    /// change to one row's sizes needs the same in the other.
    /// </summary>
    SceneObject OtherBattles() =>
        Kit.Row("OtherBattles", 14,
            MinorBattle("BtnTraining", "UI/Lobby/IconTarget", "HOME_TRAINING", callbackBtnTrainning),
            MinorBattle("BtnFriendMatch", Icons.Heart, "HOME_FRIENDLY", callbackBtnFriendMatch),
            MinorBattle("BtnMatch2vs2Friend", Icons.Shield, "HOME_PARTY", callbackBtnCratePartyBattle));

    static SceneObject MinorBattle(string name, string icon, TextKey caption, Action onClick) =>
        Kit.ToolButton(name, icon, caption, ButtonLook.Quiet, onClick, iconSize: 48).Size(220, 70);

    /// <summary>
    /// The panel's own image is bound as the ground that ShowChestState swaps. The still and the
    /// animated chest share one place and size, so that setReadyOpen can exchange them without a
    /// jump. The balloon spans 18 to 168 from the right edge and so covers the arrow, at 30 to 82,
    /// when the chest is ready.
    /// </summary>
    SceneObject ChestPanel() =>
        Kit.Image("BtnBox", LobbyPlates.Idle, Screen.Width - 2 * Margin, 116).Bind(out _imgChestBg)
            .With(
                Kit.Image("Chest", "", 132, 132).At(-256, 6).Bind(out _imgChest),
                ReadyChest().At(-256, 6).Bind(out _aniChestReady),
                Kit.Image("Status", Plates.Track, 300, 50).At(0, 18).With(
                    Kit.Image("Clock", Icons.Clock, 44, 44).Pin(Align.Left, 8).Bind(out _goChestTime),
                    Kit.Label("Text", TextStyle.Heading.Sized(30), 264, 42).Bind(out _txtBoxTime)),
                Kit.Row("Slots", 10, Enumerable.Range(0, CDefine.MaxGacha).Select(SlotDot)).At(0, -29),
                Kit.Image("Arrow", Icons.ArrowRight, 52, 52).Pin(Align.Right, -30, 2),
                Kit.Image("Balloon", Plates.Green, 150, 64).Pin(Align.Right, -18, -2).Bind(out _imgBallon)
                    .With(Kit.Text("HOME_TAP_TO_OPEN", TextStyle.Heading, 126, 44).At(0, 2))
                    .Bobbing(8, period: 0.9f))
            .OnClick(callbackBtnBox);

    /// <summary>
    /// The slot is the index in the array, so dots fill from the row's start. It must stay below
    /// CDefine.MaxGacha, the array's length.
    /// </summary>
    SceneObject SlotDot(int slot) => Kit.Image("Slot", "", 28, 28).Bind(out _arrImgBoxCnt[slot]);

    /// <summary>
    /// The clip finds its target by the name "Picture", and setReadyOpen plays it by
    /// UIBox.ReadyState, so these names must agree. The chest rises 16 by 0.2 s and lands with a
    /// bounce at 0.5 s; the rest of the 1.4 s is a pause before the next loop.
    /// </summary>
    SceneObject ReadyChest() =>
        Kit.Box("ReadyChest", 132, 132,
                Kit.Image("Picture", "", 132, 132).Bind(out _imgAniChest),
                Effect.Create("Sparkle").Scaled(0.8f))
            .With(Animator.OnShow(new Clip(UIBox.ReadyState, 1.4f)
                .Move("Picture", (0, 0, 0), (0.2f, 0, 16), (0.5f, 0, 0, Ease.OutBounce))
                .Turn("Picture", (0, 0), (0.12f, 7), (0.24f, -7), (0.36f, 4), (0.5f, 0))
                .Looping()));
}
