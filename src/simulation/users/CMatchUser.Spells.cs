/*
 * Keeps the one lane spell that a seat can hold, from its arrival in GetSpell to its cast in
 * UseSpell. An index above zero marks the slot as filled. A cast that finds no spell record or no
 * route returns early and leaves the spell in hand; otherwise the slot is emptied and the cast is
 * counted.
 */
namespace PlayServer;

public sealed partial class CMatchUser
{
    int m_SpellIdx;
    int m_SpellLevel;
    float m_SpellDamageRate;

    bool HoldsSpell => m_SpellIdx > 0;

    /// <summary>Takes a lane spell, in place of any that is held.</summary>
    public void GetSpell(int spellIdx, int level, float damageRate)
    {
        (m_SpellIdx, m_SpellLevel, m_SpellDamageRate) = (spellIdx, level, damageRate);
        if (User is not null)
            Match.Reports.P2C_ReportGetSpell(UserIdx, spellIdx, damageRate);

        if (CSpellTable.Instance.Find(spellIdx) is { } record)
            Match.DetailLog?.GetSpell(UserIdx, record);
    }

    /// <summary>Casts the held spell on the lanes of a spawn route, which may be another player's.</summary>
    public void UseSpell(int baseUserIdx, int spawnIdx)
    {
        if (IsDead || !HoldsSpell || ActorManager is null)
            return;

        if (CSpellTable.Instance.Find(m_SpellIdx) is not { } record)
        {
            CLogger.Instance.InvalidRecord(nameof(CSpellTable), m_SpellIdx);
            return;
        }

        if (PathFinder.GetSpawnRoute(baseUserIdx, spawnIdx) is not { } route)
            return;

        // One spell is added for each line, and the last one's end time gives the remaining
        // seconds in the report.
        CSpell? spell = null;
        foreach (var lineIdx in route.SpellLineList)
            spell = ActorManager.AddSpell(UserIdx, m_SpellLevel, m_SpellDamageRate, record, lineIdx);

        if (spell is not null)
            Match.Reports.P2C_ReportUseSpell(UserIdx, m_SpellIdx, route.SpellLineList, spell.EndTime - Match.CurTime);

        // Cleared after the report, which still reads it. Level and damage rate keep their old
        // values until GetSpell sets all three again.
        m_SpellIdx = 0;
        AddTotalSpellSpawn(record.ID);
    }

    void ResendSpell(CUser user)
    {
        if (HoldsSpell)
            Match.Reports.P2C_ReportGetSpell(UserIdx, m_SpellIdx, m_SpellDamageRate, Audience.Only(user));
    }
}
