/*
 * Builds the challenge page, with the scrolling ladder of stage cards above the castle panel, and
 * the separate rules popup. ChallengeLayout is called on the UIPve under construction and binds
 * its fields, which ShowCastle and ShowResetTerms later write to. RulesLayout is static and needs
 * no UIPve, so the lobby can place the popup elsewhere. Ladder reads the stage table, which must
 * therefore be loaded before the page is built.
 */
namespace Lanekeep.Client;

public sealed partial class UIPve
{
    const float CastlePanelHeight = 226;

    /// <summary>The popup that explains the challenge, for the lobby to place.</summary>
    public static SceneObject RulesLayout()
    {
        // Starts as null because Close captures it and is handed to the popup before the popup
        // itself exists.
        SceneObject? rules = null;
        string[] icons = [Icons.Swords, Icons.Heart, Icons.Gem, Icons.Clock];
        rules = Kit.Popup("PopupChallengeRules", 660, 720,
            Kit.Title("CHALLENGE_RULES_TITLE"),
            Kit.CloseButton(Close),
            Kit.Column("Rules", 10, icons.Select(Rule)).Pin(Align.Bottom, 0, 26));
        return rules.OnBackdropClick(Close).ClosesOnBack();

        void Close() => rules?.SetActive(false);
    }

    /// <summary>
    /// The texts are numbered from 1 and the icons from 0, so the icon at index 0 goes with
    /// CHALLENGE_RULE_1. A further icon needs a further text.
    /// </summary>
    static SceneObject Rule(string icon, int index) =>
        Kit.Inset("Rule", 616, 140,
            Kit.Image("Icon", icon, 92, 92).Pin(Align.Left, 20),
            Kit.Text($"CHALLENGE_RULE_{index + 1}", TextStyle.Paragraph.Sized(25).Left, 0, 0).Stretch(132, 10, 18, 10));

    SceneObject ChallengeLayout() =>
        Kit.Layer("ChallengePage", Ladder().Pin(Align.Top), CastlePanel().Pin(Align.Bottom, 0, 22));

    SceneObject Ladder()
    {
        var stages = Enumerable.Range(1, DBChallengeStageTable.instance.GetRowList().Count);
        // AddRange runs the query once and keeps the cards, so those placed in the grid below are
        // the ones that later redraws reach. A second call would append another set to the same
        // list.
        _listChallengeStageInfo.AddRange(stages.Select(stage => new ChallengeStageInfo(stage, callbackBtnChallenge)));

        // The panel stands 22 above the bottom edge and 24 is taken off here, which leaves a gap
        // of 2 between ladder and panel.
        const float Height = PageHeight - CastlePanelHeight - 24;
        var ladder = Kit.ScrollGrid("Ladder", 700, Height, ChallengeStageInfo.CardSize, out var content);
        content.Object.With(_listChallengeStageInfo.Select(card => card.go));
        return ladder;
    }

    /// <summary>
    /// The undamaged castle is the starting picture, and it stays when ShowCastle finds no matching
    /// step.
    /// </summary>
    SceneObject CastlePanel() =>
        Kit.Panel("Castle", 688, CastlePanelHeight,
            Kit.Inset("Yard", 210, 194,
                    Kit.Image("ImgCastle", ChallengePictures.Castle(0), 190, CastleHeight).Bind(out _imgCastleState))
                .Pin(Align.Left, 16),
            Kit.Label("TxtCastleHP", TextStyle.Heading.Sized(30).Left, 420, 40).At(114, 76)
                .Bind(out _txtChallengeRemainHP),
            Kit.Bar("hpBar_Castle", Plates.GreenFill, 428, 36, out _hpBarCastle).At(112, 30),
            ResetButton().At(64, -52),
            Kit.IconButton("BtnChallengeRules", Icons.Info, ButtonLook.Quiet, callbackBtnRule, size: 84).At(284, -52));

    /// <summary>
    /// Caption, gem and cost share one row. ShowResetTerms hides the last two while a reset is free
    /// and centres the caption.
    /// </summary>
    SceneObject ResetButton()
    {
        // Made before the button because it is passed in as its child. It starts hidden and is
        // kept in a property so that other classes can show it.
        _goBtnNewChallenge = Kit.Badge("Badge").Hidden();
        return Kit.Button("BtnChallengeReset", ButtonLook.Secondary, callbackBtnRestart,
                Kit.Row("Face", 4,
                        Kit.Label("TxtRestartCount", TextStyle.Heading.Sized(30), 186, 44)
                            .Bind(out _txtChallengeRestartcount),
                        Kit.Image("Gem", Icons.Gem, 46, 46).Bind(out _imgRestartIcon),
                        Kit.Label("TxtRestartCost", TextStyle.Heading.Sized(30).Left, 62, 44)
                            .Bind(out _txtChallengeRestartCost))
                    .At(0, 2),
                _goBtnNewChallenge)
            .Size(332, 84);
    }
}
