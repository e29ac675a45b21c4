/*
 * Builds the level-up popup and the one clip that plays as it appears. Layout makes the component
 * first and then the tree, and each Bind puts a label into one of the component's fields, for
 * show() to write to. Entrance finds the parts by the names they get in Layout and Castle, so a
 * part has to be renamed in both places.
 */
namespace Lanekeep.Client;

public sealed partial class UILevelup
{
    /// <summary>The moment at which the number on the badge turns over.</summary>
    const float Turnover = 0.7f;

    public static SceneObject Layout()
    {
        // Needed before the tree, because the labels bind into its fields and the button takes its
        // callback.
        var popup = new UILevelup();
        return Kit.Dimmer("LevelUp",
                Kit.Dimmer("Shade"),
                Effect.Create("Rays").At(0, 230).Scaled(1.6f),
                LobbyKit.Ribbon("LEVELUP_TITLE").At(0, 460),
                Kit.Image("Badge", Icons.Exp, 260, 260).At(0, 230).With(
                    Kit.Label("OldLevel", TextStyle.Banner.Sized(104), 150, 120).Bind(out popup._txtLevelOld),
                    Kit.Label("NewLevel", TextStyle.Banner.Sized(104), 150, 120).Bind(out popup._txtLevel)),
                Kit.Label("Nickname", TextStyle.Title, 600, 52).At(0, 62).Bind(out popup._txtNickName),
                Castle("DuelCastle", "LEVELUP_DUEL_CASTLE", out popup._txtHp, out popup._txtDamage).At(0, -76),
                Castle("TeamCastle", "LEVELUP_TEAM_CASTLE", out popup._txtHpTeam, out popup._txtDamageTeam).At(0, -266),
                Kit.Button("BtnOk", "OK", ButtonLook.Primary, popup.callbackBtnClose).At(0, -440),
                Kit.Box("Cheer", 0, 0, Effect.Create("Burst").Scaled(1.4f), Effect.Create("Confetti")).At(0, 230))
            .StaysOnBack()
            .With(popup, Animator.OnShow(Entrance()));
    }

    /// <summary>
    /// Both castles repeat the same child names inside their panels, so the out parameters, not the
    /// names, tell their value labels apart.
    /// </summary>
    static SceneObject Castle(string name, TextKey title, out Label health, out Label damage) =>
        Kit.Panel(name, 620, 174,
            Kit.Image("Picture", "UI/Boot/Castle", 156, 156).Pin(Align.Left, 14, 2),
            Kit.Text(title, TextStyle.Heading.Sized(28).In(Theme.Gold).Left, 410, 38).At(82, 54),
            Stat(Icons.Heart, "LEVELUP_HEALTH", out health).At(82, 4),
            Stat(Icons.Swords, "LEVELUP_DAMAGE", out damage).At(82, -46));

    static SceneObject Stat(string icon, TextKey name, out Label value) =>
        Kit.Image("Stat", Plates.Track, 410, 44).With(
            Kit.Image("Icon", icon, 34, 34).Pin(Align.Left, 10),
            Kit.Text(name, TextStyle.Caption.Left, 140, 32).Pin(Align.Left, 54),
            Kit.Label("Value", TextStyle.Body.Right, 200, 34).Pin(Align.Right, -14).Bind(out value));

    /// <summary>
    /// The badge has shrunk to 0.65 when the numbers change at 0.7 s, and springs back to full size
    /// by 1.1 s. Both labels lie on the same spot, so hiding one and showing the other must share
    /// Turnover or they would overlap. The castles follow at 0.9 and 1.05 s, and the button from
    /// 1.25 s.
    /// </summary>
    static Clip Entrance() =>
        new Clip("LevelUp", 1.6f)
            .PopIn("Ribbon")
            .Scale("Badge", (0, 0), (0.35f, 0.85f, Ease.OutBack), (Turnover, 0.65f), (1.1f, 1, Ease.OutBack))
            .Hide("OldLevel", from: Turnover)
            .Show("NewLevel", from: Turnover)
            .Show("Cheer", from: Turnover)
            .Event(Turnover, () => GameMgr.instance.playSound("SndFXUnitUpgrade"))
            .PopIn("DuelCastle", at: 0.9f)
            .PopIn("TeamCastle", at: 1.05f)
            .Show("BtnOk", from: 1.25f)
            .PopIn("BtnOk", at: 1.25f);
}
