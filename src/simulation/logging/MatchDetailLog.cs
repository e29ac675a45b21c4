/*
 * Turns battle events into CLogMatchDetail rows and hands each straight to CLogManager, whose
 * listeners receive it during the call. The event methods go through two Write overloads: the one
 * that takes an actor reads owner, name, lane and position from it, then calls the general one.
 */
namespace PlayServer;

/// <summary>Builds the match-detail rows of one match.</summary>
sealed class MatchDetailLog(CMatch match)
{
    /// <summary>
    /// Belongs to no single player: index 0 is filler, and the user ID is empty.
    /// </summary>
    public void Start() => Write("start", userIdx: 0, userID: "", unitID: "");

    public void Enter(CActor actor) => Write("change_unit", actor);

    public void Skill(CActor caster, CSkillRecord skill, int damage, List<CLogMatchDetail.CTo> targets) =>
        Write("skill", caster, skill.ID, damage, targets);

    /// <summary>
    /// Shares the event type "spell" with a cast; etc, which a cast leaves empty, tells the two
    /// apart.
    /// </summary>
    public void GetSpell(int userIdx, CSpellRecord spell) =>
        Write("spell", userIdx, match.GetUserID(userIdx), spell.Name, etc: "spell_get");

    public void Spell(int userIdx, CSpellRecord spell, int lineIdx, int damage, List<CLogMatchDetail.CTo> targets)
    {
        var userID = match.GetUserID(userIdx);
        Write("spell", userIdx, userID, spell.Name, lineIdx: lineIdx, damage: damage, targets: targets);
    }

    /// <summary>The entry for an actor that an event has just affected.</summary>
    public CLogMatchDetail.CTo Describe(CActor target) => new(
        match.GetUserID(target.UserIdx),
        target.UserIdx,
        target.StatRecord.Name ?? "",
        target.UnitIdx,
        $"({string.Join(',', Enum.GetValues<ConditionType>().Where(target.IsCondition))})",
        target.Hp);

    void Write(
        string eventType,
        CActor actor,
        int skillIdx = 0,
        int damage = 0,
        List<CLogMatchDetail.CTo>? targets = null) =>
        Write(
            eventType,
            actor.UserIdx,
            match.GetUserID(actor.UserIdx),
            actor.StatRecord.Name ?? "",
            actor.UnitIdx,
            actor.LineIdx,
            actor.CurPos,
            skillIdx,
            damage,
            targets);

    /// <summary>
    /// Columns the caller leaves out become 0 or empty, so lane 0 can also mean that no lane was
    /// given. Mana, match time, winner and castle Hp hold the same constants in every row, and of
    /// the position only x and z are kept.
    /// </summary>
    void Write(
        string eventType,
        int userIdx,
        string userID,
        string unitID,
        int unitIdx = 0,
        int lineIdx = 0,
        VECTOR3 pos = default,
        int skillIdx = 0,
        int damage = 0,
        List<CLogMatchDetail.CTo>? targets = null,
        string etc = "") =>
        CLogManager.Instance.QueryLog(new CLogMatchDetail(
            userID,
            match.GUID.ToString(),
            eventType,
            changeMana: 0,
            nowMana: 0,
            userIdx,
            unitID,
            unitIdx,
            lineIdx,
            pos.x,
            pos.z,
            skillIdx,
            damage,
            targets,
            winner: CMatch.NoWinner,
            matchTime: 0,
            nexusHp: "",
            etc));
}
