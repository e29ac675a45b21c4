/*
 * Builds the tier-change popup with both outcomes in one tree, and a clip for each that shows its
 * own half. Change holds the steps the clips share, namely the exchange of emblems, the verdict
 * and the button, while Promotion and Demotion add the movement. UITierChange.show() picks the
 * clip by UpState or DownState. Parts are addressed by name, so the names in Layout and in the
 * clips must agree.
 */
namespace Lanekeep.Client;

public sealed partial class UITierChange
{
    /// <summary>The moment at which the new emblem takes the old one's place.</summary>
    const float Swap = 0.9f;

    /// <summary>
    /// Has to outlast the last steps: the demoted emblem lands at 0.9 + 0.6 = 1.5 s, and the button
    /// starts at 1.4 s.
    /// </summary>
    const float ClipSeconds = 1.8f;

    public static SceneObject Layout()
    {
        var popup = new UITierChange();
        return Kit.Dimmer("TierChange",
                Kit.Dimmer("Shade"),
                Kit.Box("Cheer", 0, 0, Effect.Create("Rays").Scaled(1.8f), Effect.Create("Burst").Scaled(1.5f))
                    .At(0, 90),
                Emblem("Old", out popup._imgTierOld, out popup._txtTierOld),
                Emblem("New", out popup._imgTier, out popup._txtTier),
                Verdict("Promoted", LobbyKit.Ribbon("TIER_UP"), "TIER_UP_INFO").With(Effect.Create("Confetti")),
                Verdict("Demoted", GreyRibbon("TIER_DOWN"), "TIER_DOWN_INFO"),
                Kit.Button("BtnOk", "OK", ButtonLook.Primary, popup.callbackBtnClose).At(0, -400))
            .StaysOnBack()
            .With(popup, new Animator(Promotion(), Demotion()));
    }

    /// <summary>
    /// Both emblems stand on the same spot, so one can replace the other in place.
    /// </summary>
    static SceneObject Emblem(string name, out Image emblem, out Label tier) =>
        Kit.Box(name, 0, 0,
                Kit.Image("Emblem", "", 320, 320).Bind(out emblem),
                Kit.Label("Tier", TextStyle.Banner.Sized(56).In(Theme.Gold), 640, 72).At(0, -220).Bind(out tier))
            .At(0, 90);

    static SceneObject GreyRibbon(TextKey title) =>
        LobbyKit.Ribbon(title).Greyed();

    static SceneObject Verdict(string name, SceneObject ribbon, TextKey remark) =>
        Kit.Box(name, 0, 0,
            ribbon.At(0, 380),
            Kit.Text(remark, TextStyle.Paragraph.Sized(28), 600, 90).At(0, -240));

    /// <summary>
    /// The old emblem shrinks to 0.2 just as the new one starts from 0.2, so the two read as one
    /// that changes.
    /// </summary>
    static Clip Promotion() =>
        Change(UpState, verdict: "Promoted", other: "Demoted")
            .Scale("Old", (0, 0.6f), (0.3f, 1, Ease.OutBack), (0.55f, 1), (Swap, 0.2f, Ease.InBack))
            .Scale("New", (Swap, 0.2f), (Swap + 0.5f, 1, Ease.OutBack))
            .Show("Cheer", from: Swap);

    /// <summary>
    /// The old emblem shakes, tips over and drops out, then the new one falls in from above. Cheer
    /// is in the shared tree, so it must be hidden here.
    /// </summary>
    static Clip Demotion() =>
        Change(DownState, verdict: "Demoted", other: "Promoted")
            .Turn("Old", (0.2f, 0), (0.3f, 5), (0.4f, -5), (0.5f, 0), (Swap, -25))
            .Move("Old", (0.5f, 0, 0), (Swap, 0, -420, Ease.InQuad))
            .Move("New", (Swap, 0, 240), (Swap + 0.6f, 0, 0, Ease.OutBounce))
            .Hide("Cheer");

    static Clip Change(string state, string verdict, string other) =>
        new Clip(state, ClipSeconds)
            .Hide(other)
            .Hide("Old", from: Swap)
            .Show("New", from: Swap)
            .Show(verdict, from: Swap)
            .Fade(verdict, (Swap, 0), (Swap + 0.3f, 1))
            .Show("BtnOk", from: Swap + 0.5f)
            .PopIn("BtnOk", at: Swap + 0.5f);
}
