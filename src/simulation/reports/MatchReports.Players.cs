/*
 * Sends players the answers to their requests and the news about mana, costs and spells. Answers
 * and personal values go to one player through Audience.Only, while the use of a spell goes to
 * everyone. A contract or create is answered first; only a success is then repeated to the
 * teammates, one personal packet each.
 */
namespace PlayServer;

public sealed partial class MatchReports
{
    public void P2C_ReportMana(CUser user, int mana, double nextTime) =>
        Send(new P2C_ReportMana { m_Mana = mana, m_NextTime = (float)nextTime }, Audience.Only(user));

    public void P2C_ReportUnitCost(CUser user, int unitCost) =>
        Send(new P2C_ReportUnitCost { m_UnitCost = unitCost }, Audience.Only(user));

    /// <summary>Answers a contract and, after a success, tells the teammates.</summary>
    public void P2C_ResultContract(CUser user, Result result, int unitID)
    {
        // The answer goes out whatever the result, so a refused player hears of it too.
        Send(new P2C_ResultContract { m_Result = (ushort)result, m_UnitID = unitID }, Audience.Only(user));
        if (result != Result.Success)
            return;

        // The teammate is the recipient; the index in the packet is that of the player who made
        // the contract.
        foreach (var teammate in GetTeammates(user))
            P2C_ReportTeamContract(teammate, user.MatchUserIdx, unitID);
    }

    public void P2C_ReportTeamContract(CUser user, int userIdx, int unitID) =>
        Send(new P2C_ReportTeamContract { m_UserIdx = userIdx, m_UnitID = unitID }, Audience.Only(user));

    /// <summary>Answers a create and, after a success, tells the teammates.</summary>
    public void P2C_ResultCreate(CUser user, Result result, int unitID, int stock)
    {
        var answer = new P2C_ResultCreate { m_Result = (ushort)result, m_UnitID = unitID, m_UnitCount = stock };
        Send(answer, Audience.Only(user));
        if (result != Result.Success)
            return;

        foreach (var teammate in GetTeammates(user))
            P2C_ReportTeamCreate(teammate, user.MatchUserIdx, unitID, stock);
    }

    public void P2C_ReportTeamCreate(CUser user, int userIdx, int unitID, int stock) => Send(
        new P2C_ReportTeamCreate { m_UserIdx = userIdx, m_UnitID = unitID, m_UnitCount = stock },
        Audience.Only(user));

    /// <summary>
    /// A success is answered to this player alone, unlike a contract or a create.
    /// </summary>
    public void P2C_ResultSpawn(CUser user, Result result, int unitID, int stock) => Send(
        new P2C_ResultSpawn { m_Result = (ushort)result, m_UnitID = unitID, m_UnitCount = stock },
        Audience.Only(user));

    public void P2C_ReportGetSpell(int userIdx, int spellIdx, float damageRate, Audience audience = default) => Send(
        new P2C_ReportGetSpell { m_UserIdx = userIdx, m_SpellIdx = spellIdx, m_DamageRate = damageRate },
        audience);

    /// <summary>
    /// The spread copies the lines, so a lazy sequence is read here, once, and the packet does not
    /// depend on the caller's collection.
    /// </summary>
    public void P2C_ReportUseSpell(int userIdx, int spellIdx, IEnumerable<int> lineList, double seconds) =>
        Send(new P2C_ReportUseSpell
        {
            m_UserIdx = userIdx,
            m_SpellIdx = spellIdx,
            m_LineList = [.. lineList],
            m_EndTime = (float)seconds,
        });

    /// <summary>
    /// Slot 2 of four is on side 0 with slot 0, so only the player in slot 0 remains. The sequence
    /// is empty if the user is alone on the side or the others have left.
    /// </summary>
    IEnumerable<CUser> GetTeammates(CUser user) => Audience.SideOf(user.MatchUserIdx)
        .GetRecipients(match)
        .Where(other => other.MatchUserIdx != user.MatchUserIdx);
}
