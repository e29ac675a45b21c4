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
        // TODO(Replay): also return when IsOtherReplaySession(sessionKey).
        if (Controls.GameResourceManager is not { } ticker)
            return;

        ticker.NowMana = report.m_Mana;
        ticker.NowTime = ticker.SecPerMana - report.m_NextTime;
        Controls.ManaControl?.UpdateInfo();
        // TODO(ReplayUIMain): in a replay, Controls.ReplayMain?.InitMana(report.m_Mana) and UpdateManaInfo().
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportUnitCost(long sessionKey, P2C_ReportUnitCost report)
    {
        // TODO(ReplayUIMain): in a replay, Controls.ReplayMain?.SetNowUnitCost(PanelOf(sessionKey), report.m_UnitCost).
        if (!Match._bReplay)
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
        // TODO(ReplayUIMain): in a replay, Controls.ReplayMain?.GetSpell(seat, report.m_SpellIdx), the seat being
        // IsOtherReplaySession(sessionKey) ? ReplaySessionToUserIdx(sessionKey) : report.m_UserIdx.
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
        // TODO(ReplayUIMain): in a replay, Controls.ReplayMain?.UseSpell(report.m_UserIdx, 0).
        if (Match.isMyPlayer(report.m_UserIdx))
            Controls.ActionLayoutControl?.UseSpell();
        else if (IsOnlineMate(report.m_UserIdx))
            Controls.UIInGameTeamDeckInfo?.UseSpell();

        if (IsOnTheField && report.m_LineList is [.., int lastLane])
            ShowSpell(report, lastLane);
    }

    static void ShowSpell(P2C_ReportUseSpell cast, int lastLane)
    {
        foreach (int lane in cast.m_LineList)
            PlayMgr.spell(cast.m_SpellIdx, lane, cast.m_EndTime);
        PlayMgr.spellEffect(cast.m_SpellIdx, lastLane, cast.m_EndTime);

        if (Match.isMyTeam(cast.m_UserIdx) && PlayMgr.isMidLine(lastLane))
            Main.instance?.hideFog(cast.m_SpellIdx == LaneSpell.BurnId ? BurnSightSeconds : cast.m_EndTime);
    }
}
