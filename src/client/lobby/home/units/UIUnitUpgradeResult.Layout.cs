/*
 * Builds the upgrade popup's scene tree and the clip that its animator is given for the moment it
 * is shown. Layout creates the component first, so that the Bind calls can fill its label and
 * image fields while the tree is built, and attaches it to the finished stage. Celebration finds
 * its targets by name, so an object renamed in Layout must be renamed in the clip too.
 */
namespace Lanekeep.Client;

public sealed partial class UIUnitUpgradeResult
{
    public static SceneObject Layout()
    {
        const float FigureY = 250;

        var popup = new UIUnitUpgradeResult();
        var stats = Kit.Column("Stats", 10,
            Enumerable.Range(0, UnitStats.GrowingCount)
                .Select(index => StatSlot.Layout($"Stat{index}", new Vector2(420, 80), Plates.Row)));
        popup._statSlots = [.. stats.GetComponentsInChildren<StatSlot>()];
        return LobbyKit.Stage("UpgradeResult")
            .With(
                Effect.Create("Rays").Named("Rays").At(0, FigureY),
                LobbyKit.Banner(Kit.Label("Name", TextStyle.Heading, 0, 0).Bind(out popup._txtName))
                    .Scaled(1.25f).At(0, 530),
                Kit.Image("Figure", "", 400, 400).At(0, FigureY).Bind(out popup._imgIcon),
                Effect.Create("Burst").Named("Burst").At(0, FigureY),
                Kit.Label("Level", TextStyle.Banner.In(Theme.Gold), 520, 80).At(0, 20).Bind(out popup._txtLevel),
                Kit.Bar("Cards", Plates.BlueFill, 300, 38, out popup._imgExpBar).At(0, -48)
                    .With(Kit.Label("Held", TextStyle.Body.Sized(24), 220, 32).Bind(out popup._txtExp)),
                stats.Pin(Align.Top, 0, -736),
                Effect.Create("Confetti").Named("Confetti").At(0, FigureY),
                Kit.Button("ButtonOK", "OK", ButtonLook.Primary, popup.callbackBtnClose).At(0, -540).With(new PopIn()))
            .With(Animator.OnShow(Celebration()))
            .StaysOnBack().With(popup);
    }

    /// <summary>The figure gathers itself, bursts into its new level, and the gains come in one by one.</summary>
    static Clip Celebration()
    {
        // The later cues count from this moment: the figure has shrunk to 0.6 just before it, and
        // the effects start at it. The button's 1.4 is fixed and does not move with it.
        const float Burst = 0.5f;
        const float StatInterval = 0.16f;

        var clip = new Clip("Upgrade", 1.8f)
            .PopIn("Heading")
            .Scale("Figure", (0, 0.85f), (Burst - 0.05f, 0.6f, Ease.InQuad), (Burst + 0.3f, 1, Ease.OutBack))
            .Turn("Figure", (0, 0), (0.1f, 4), (0.2f, -5), (0.3f, 6), (0.4f, -7), (Burst, 0))
            .Show("Rays", Burst).Show("Burst", Burst).Show("Confetti", Burst)
            .Fade("Level", (Burst, 0), (Burst + 0.1f, 1))
            .Scale("Level", (Burst, 2.4f), (Burst + 0.3f, 1, Ease.OutBack))
            .PopIn("Cards", Burst + 0.2f)
            .Show("ButtonOK", 1.4f);
        // The four slots start at 0.8, 0.96, 1.12 and 1.28, so the last one starts before the
        // button shows at 1.4. A fifth would start at 1.44, after it.
        for (int index = 0; index < UnitStats.GrowingCount; index++)
            clip.PopIn($"Stat{index}", Burst + 0.3f + index * StatInterval);
        return clip;
    }
}
