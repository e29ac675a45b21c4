/*
 * Passes reports about the whole battle on to the controls and the field. The handlers are marked
 * Filtered, so the dispatcher drops what arrives under a computer player's key before reading it.
 * Replays feed the same handlers under keys of their own, and those that take the session key use
 * it to tell whose display to change. Controls that are absent are skipped.
 */
using static Global.CDefine;

namespace Lanekeep.Client;

// The reports about a running battle as a whole: its clocks, mana, population, spells and emoticons.
public sealed partial class NetManager
{
    /// <summary>The flames clear the fog only for a moment, however long they burn.</summary>
    const float BurnSightSeconds = 2;

    [PacketHandler(Filtered = true)]
    void P2C_ReportTime(P2C_ReportTime report)
    {
        if ((TimeType)report.m_TimeType == TimeType.MatchEndTime)
            Controls.GameResourceManager?.SetTotalTime(report.m_Time);
        else if ((TimeType)report.m_TimeType == TimeType.NextNeutralSpawnTime)
            Controls.InfoControl?.StartMonsterTime(report.m_Time);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportMana(long sessionKey, P2C_ReportMana report)
    {
        if (IsOtherReplaySession(sessionKey) || Controls.GameResourceManager is not { } ticker)
            return;

        ticker.NowMana = report.m_Mana;
        // The report holds the time left until the next mana, but the ticker counts the time
        // passed: with 2 seconds per mana and 0.5 left, NowTime becomes 1.5.
        ticker.NowTime = ticker.SecPerMana - report.m_NextTime;
        Controls.ManaControl?.UpdateInfo();
        Controls.ReplayMain?.InitMana(report.m_Mana);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportUnitCost(long sessionKey, P2C_ReportUnitCost report)
    {
        // A replay keeps a cost for each seat, while a live match shows only one population.
        if (Match._bReplay)
            Controls.ReplayMain?.SetNowUnitCost(ReplaySeatOf(sessionKey), report.m_UnitCost);
        else
            Controls.GamePopManager?.NowPop = report.m_UnitCost;
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportEmoticon(P2C_ReportEmoticon report)
    {
        if (IsOnTheField)
            Match.showEmoticon(report.m_EmoticonID, report.m_UserIdx);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportGetSpell(long sessionKey, P2C_ReportGetSpell report)
    {
        // Has to stand before the return below, which ends the work for replays.
        Controls.ReplayMain?.GetSpell(ReplaySeatOf(sessionKey, report.m_UserIdx), report.m_SpellIdx);
        if (Match._bReplay || !IsOnTheField)
            return;

        Match.spellEffectGet(report.m_UserIdx);
        if (Match.isMyPlayer(report.m_UserIdx))
        {
            Controls.ActionLayoutControl?.SetSpell(report.m_SpellIdx, report.m_DamageRate);
            Controls.MouseControl?.SetSpellImage(report.m_SpellIdx);
        }
        else if (IsOnlineMate(report.m_UserIdx))
        {
            Controls.UIInGameTeamDeckInfo?.GetSpell(report.m_SpellIdx);
        }
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportUseSpell(P2C_ReportUseSpell report)
    {
        Controls.ReplayMain?.UseSpell(report.m_UserIdx);
        if (Match.isMyPlayer(report.m_UserIdx))
            Controls.ActionLayoutControl?.UseSpell();
        else if (IsOnlineMate(report.m_UserIdx))
            Controls.UIInGameTeamDeckInfo?.UseSpell();

        // The pattern needs at least one lane. With lanes 1 and 3, lastLane is 3; an empty list
        // shows nothing.
        if (IsOnTheField && report.m_LineList is [.., int lastLane])
            ShowSpell(report, lastLane);
    }

    static void ShowSpell(P2C_ReportUseSpell cast, int lastLane)
    {
        foreach (int lane in cast.m_LineList)
            PlayMgr.spell(cast.m_SpellIdx, lane, cast.m_EndTime);
        // The spell is set on each lane, but its effect plays once, on the last.
        PlayMgr.spellEffect(cast.m_SpellIdx, lastLane, cast.m_EndTime);

        // Only a spell of the player's own team whose last lane is a middle line lifts the fog. It
        // stays lifted for the cast's m_EndTime, except for the burning spell, which has the
        // shorter constant.
        if (Match.isMyTeam(cast.m_UserIdx) && PlayMgr.isMidLine(lastLane))
            Main.instance?.hideFog(cast.m_SpellIdx == LaneSpell.BurnId ? BurnSightSeconds : cast.m_EndTime);
    }
}
