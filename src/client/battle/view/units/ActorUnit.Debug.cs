/*
 * Writes debug information over a unit: a lasting label with its active conditions, and short
 * combat texts for skills and health changes. The label is made only if the debug mode is on when
 * createTextDebug runs, and showDebugInfo does nothing without it. The combat texts check the mode
 * each time.
 */
using System.Globalization;
using static Global.CDefine;

namespace Lanekeep.Client;

// What the debug mode shows over a unit.
public partial class ActorUnit
{
    FloatingLabel? _txtDebug;

    static bool IsDebugging => GameMgr.instance._bDebugMode;

    /// <summary>
    /// Null means that there is nothing to show, and ShowDebugText then stays silent. Skill 111 has
    /// a name only for a critical hit.
    /// </summary>
    static string? DebugNameOf(int skillId, bool isCritical) => skillId switch
    {
        103 => "라잇닝",
        104 => "진격",
        105 => "치유",
        106 => "순간이동",
        107 => "휘두르기",
        108 => "라인이동",
        109 => "기습",
        111 when isCritical => "모아치기",
        _ => null,
    };

    void createTextDebug()
    {
        if (!IsDebugging)
            return;

        _txtDebug = BattlePools.Take<FloatingLabel>(BattlePools.InGameUI, FloatingLabel.DebugPath);
        _txtDebug.Object.Position = Position;
        _txtDebug.Label.Color = isMyTeamUnit() ? Color.Blue : Color.Red;
    }

    void showDebugInfo()
    {
        if (_txtDebug is null)
            return;

        string name = _res._bHideName ? "" : Texts.Word(_tHeroStat_Base.Name);
        // The names run together without a separator, in the order of the enum's values.
        _txtDebug.Label.Text = string.Concat(Enum.GetValues<ConditionType>().Where(Has)) + name;
    }

    void ShowDebugText(string? text, CombatText.eComBatTextType kind)
    {
        if (text is not null && IsDebugging)
            createCombatText(text, kind);
    }

    /// <summary>
    /// Takes new health minus old, so setHp has to call it before storing the report. From 80 to 65
    /// gives -15, shown as 15 in red or white; the way back shows +15.
    /// </summary>
    void ShowDebugHealthChange(int change)
    {
        if (change == 0 || !IsDebugging)
            return;

        string amount = Math.Abs(change).ToString(CultureInfo.InvariantCulture);
        if (change > 0)
            createCombatText("+" + amount, CombatText.eComBatTextType.E_HEAL);
        else if (isMyUnit())
            createCombatText(amount, CombatText.eComBatTextType.E_DMG_RED);
        else
            createCombatText(amount, CombatText.eComBatTextType.E_DMG_WHITE);
    }
}
