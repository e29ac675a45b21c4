/*
 * Builds the verdict and the flags, each as one template that contains all its variants, and the
 * clips that pick one by name. The Verdicts table feeds both the boxes and the clips, so a new row
 * gets its own of each. A clip shows its variant, hides the others and ends by raising
 * ResultEvent's text or flag event. ShowOnly also serves the reward items.
 */
namespace Lanekeep.Client;

// The verdict lands in the middle of the field and rises to the top; then the two sides' flags cross.
static partial class ResultParts
{
    /// <summary>The verdict waits until the castle has fallen and the alert of the battle's end has faded.</summary>
    const float Entrance = 1.2f;

    /// <summary>
    /// All are counted from Entrance, so changing it shifts the whole clip. Now the impact comes at
    /// 1.5 s, the rise starts at 2.45 s and the clip ends at 2.8 s.
    /// </summary>
    const float Impact = Entrance + 0.3f, RiseStart = Entrance + 1.25f, VerdictSeconds = Entrance + 1.6f;
    const float VerdictRise = 365;
    const float FlagSeconds = 0.5f, FlagLean = 24;

    /// <summary>
    /// The ribbon colour does two jobs: it names the picture, and "Gold" also selects the
    /// triumphant clip. Recolouring a row can therefore change how it moves.
    /// </summary>
    static readonly (string State, string Key, string Ribbon, string Emblem)[] Verdicts =
    [
        ("Text_win", "RESULT_WIN", "Gold", Icons.Crown),
        ("Text_clear", "RESULT_CLEAR", "Gold", Icons.Crown),
        ("Text_lose", "RESULT_LOSE", "Crimson", "UI/Result/Shield_Broken"),
        ("Text_fail", "RESULT_FAIL", "Crimson", "UI/Result/Shield_Broken"),
        ("Text_Draw", "RESULT_DRAW", "Steel", Icons.Swords),
    ];

    static SceneObject Ribbon(string colour) => Kit.Image("Ribbon", $"UI/Result/Ribbon_{colour}", 680, 190);

    /// <summary>
    /// The boxes are nested so that movements don't compete for one object: Banner scales or falls
    /// by itself, while Riser later lifts it together with the effects.
    /// </summary>
    [Template(Text)]
    static SceneObject VerdictLayout() =>
        Kit.Box("Verdict", 0, 0,
                Kit.Box("Riser", 0, 0,
                    Kit.Box("Glory", 0, 0,
                        Effect.Create("Rays").At(0, 30).Scaled(1.7f),
                        Effect.Create("Burst").At(0, 0).Scaled(2)),
                    Kit.Box("Banner", 0, 0,
                        Verdicts.Select(verdict => Kit.Box(verdict.State, 0, 0,
                            Kit.Image("Emblem", verdict.Emblem, 150, 150).At(0, 118),
                            Ribbon(verdict.Ribbon),
                            Kit.Text(verdict.Key, TextStyle.Banner.Sized(76), 440, 100).At(0, 18)))),
                    Kit.Box("Glitter", 0, 0,
                        Effect.Create("Sparkle").At(0, 60).Scaled(2),
                        Effect.Create("Confetti").At(-170, 0).Scaled(1.5f),
                        Effect.Create("Confetti").At(170, 0).Scaled(1.5f))))
            .With(new Animator([.. Verdicts.Select(verdict => VerdictClip(verdict.State, verdict.Ribbon == "Gold"))]));

    static Clip VerdictClip(string state, bool isTriumph)
    {
        var clip = new Clip(state, VerdictSeconds)
            .Fade("Banner", (Entrance, 0), (Entrance + 0.15f, 1))
            .Move("Riser", (RiseStart, 0, 0), (VerdictSeconds, 0, VerdictRise, Ease.InOutQuad))
            .Event(Impact, Sound, "SndHitHeavy")
            .OnEnd(ResultEvent.EventResultText);
        // The returned clip is not used, so this relies on Show and Hide adding their steps to the
        // clip itself.
        ShowOnly(clip, state, Verdicts.Select(verdict => verdict.State));

        // A triumph slams down from three times its size and meets the sound at Impact. Other
        // verdicts drop from 420 above; with the usual bounce curve they first touch down after
        // 0.8 / 2.75 = 0.29 s, close to the same sound at 0.3 s. Both have settled at 2 s, before
        // the rise.
        return isTriumph
            ? clip.Scale("Banner", (Entrance, 3), (Impact, 0.9f, Ease.InQuad), (Impact + 0.5f, 1, Ease.OutElastic))
                .Show("Glory", from: Impact)
                .Show("Glitter", from: Impact)
            : clip.Move("Banner", (Entrance, 0, 420), (Entrance + 0.8f, 0, 0, Ease.OutBounce))
                .Hide("Glory")
                .Hide("Glitter");
    }

    /// <summary>
    /// Hides every name but the shown one; a name that is not among the alternatives would leave
    /// them all hidden.
    /// </summary>
    static Clip ShowOnly(Clip clip, string shown, IEnumerable<string> alternatives) =>
        alternatives.Aggregate(clip, (all, name) => name == shown ? all.Show(name) : all.Hide(name));

    /// <summary>
    /// A duel uses one large pair of flags, a team battle two small pairs, one above the other. The
    /// number in a flag's name keeps the pairs apart, and must match what FlagClip is given.
    /// </summary>
    [Template(Flags)]
    static SceneObject FlagsLayout() =>
        Kit.Box("Flags", 0, 0,
                CrossedFlags("Single", "", scale: 1).At(-7, -58),
                Kit.Box("Team", 0, 0,
                    CrossedFlags("Front", "1", scale: 0.36f).At(-7, 232),
                    CrossedFlags("Rear", "2", scale: 0.36f).At(-7, 36)))
            .With(new Animator(
                FlagClip("Flag_1vs1", "").Show("Single").Hide("Team"),
                FlagClip("Flag_2vs2", "1", "2").Show("Team").Hide("Single")));

    static SceneObject CrossedFlags(string name, string number, float scale) =>
        Kit.Box(name, 0, 0,
                Flag($"MyFlag{number}", "Blue", side: -1),
                Flag($"EnemyFlag{number}", "Red", side: 1))
            .Scaled(scale);

    /// <summary>A flag that turns about the point where the poles cross, and flies outwards.</summary>
    static SceneObject Flag(string name, string colour, int side)
    {
        var cloth = Kit.Image("Cloth", $"UI/Result/Flag_{colour}", 200, 210).At(side * 84, 40);
        return Kit.Box(name, 0, 0, side < 0 ? cloth.Mirrored() : cloth);
    }

    /// <summary>
    /// The numbers are name suffixes: an empty one moves MyFlag and EnemyFlag, while "1" and "2"
    /// move four flags.
    /// </summary>
    static Clip FlagClip(string state, params string[] numbers)
    {
        var clip = new Clip(state, FlagSeconds).Event(0.2f, Sound, "SndHitSword").OnEnd(ResultEvent.EventResultFlag);
        foreach (var number in numbers)
        {
            Swing($"MyFlag{number}", FlagLean);
            Swing($"EnemyFlag{number}", -FlagLean);
        }

        return clip;

        // Each flag starts at four times its final lean and swings back: 96 to 24 for one side,
        // -96 to -24 for the other, so the pair mirrors itself.
        void Swing(string flag, float lean) =>
            clip.PopIn(flag).Turn(flag, (0, 4 * lean), (FlagSeconds, lean, Ease.OutBack));
    }
}
