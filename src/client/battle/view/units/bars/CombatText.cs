/*
 * Drives a pooled label: show sets its text and colour and starts the rise, and the end of the
 * rise returns the object to BattlePools.InGameUI. The caller must take it from that same pool and
 * place it before calling show.
 */
namespace Lanekeep.Client;

/// <summary>A number or word that rises from a unit and is gone after a second.</summary>
public sealed class CombatText : FloatingLabel
{
    public const string Path = "Prefabs/InGame/CombatText";

    const float Seconds = 1;
    const float NumberRise = 0.5f;
    const float SkillRise = 1;

    public enum eComBatTextType
    {
        E_DMG_RED,
        E_DMG_WHITE,
        E_HEAL,
        E_SKILL,
    }

    public void show(string text, eComBatTextType kind)
    {
        Label.Text = text;
        Label.Color = kind switch
        {
            eComBatTextType.E_DMG_RED => Color.Red,
            eComBatTextType.E_HEAL => Color.Green,
            eComBatTextType.E_SKILL => new Color(1, 0, 1),
            _ => Color.White,
        };

        // From Z 2 a skill's name rises to 3 and a number to 2.5, in the same second.
        float rise = kind == eComBatTextType.E_SKILL ? SkillRise : NumberRise;
        Tween.Move(Object, Axis.Z, Object.Position.Z + rise, Seconds)
            .Eased(Ease.OutQuad)
            .OnComplete(() => Pool.despawn(BattlePools.InGameUI, Object));
    }

    [Template(Path)]
    static SceneObject Build() => new CombatText().Layout(TextStyle.Body.Sized(24)).With(new FadeText());
}
