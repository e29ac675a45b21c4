/*
 * Turns a skill that takes effect into damage, healing and conditions. Deliver finds the actors
 * hit, runs the action and then calls Impact with a bonus for the caster's lost health. A CArea
 * calls Impact directly, so its hits bring neither action nor bonus.
 */
namespace PlayServer;

public sealed partial class CActor
{
    float m_DamageRate = 1;

    /// <summary>Deals a skill's damage, or its healing, to each target, and puts its conditions on them.</summary>
    public void Impact(CSkillRecord record, List<CActor> impactList, bool critical, int addDamage)
    {
        // The cap keeps the front of the list, so the order of the search decides who is spared.
        // The slice is a new list; zero means no cap.
        if (record.MaxImpact > 0 && impactList.Count > record.MaxImpact)
            impactList = impactList[..record.MaxImpact];

        var damage = GetDamage(record, critical, addDamage);
        // In a chain the first target takes full damage and the later ones all take the same
        // reduced amount.
        var laterDamage = record.SpecialSkillType == CDefine.SpecialSkillType.Chain
            ? (int)(damage * CDefine.ChainDamageRate)
            : damage;

        var log = Match.DetailLog;
        List<CLogMatchDetail.CTo>? logged = null;
        for (var i = 0; i < impactList.Count; i++)
        {
            var target = impactList[i];
            Hit(target, i == 0 ? damage : laterDamage);
            if (log is not null)
                (logged ??= []).Add(log.Describe(target));
            if (!record.IsPassive())
                ApplyConditions(record, target);
        }

        Reports.P2C_ReportImpact(this, record, impactList);
        log?.Skill(this, record, damage, logged ?? []);
    }

    /// <summary>Makes a use take effect, at once or where its projectile lands.</summary>
    void Deliver(CSkill skill, CActor target, VECTOR3? targetPos, bool critical)
    {
        var impactList = CheckImpactList(skill.Record, target, targetPos);
        Action(skill, target, impactList);
        // With a rate of 0.1, 1000 MaxHp and 40% health left, the bonus is 0.1 * 1000 * 0.6 = 60.
        var woundBonus = (int)(skill.Record.DamageRateOfHpDrop * MaxHp * (1 - HpRate));
        Impact(skill.Record, impactList, critical, woundBonus);
    }

    /// <summary>
    /// The order of the factors, single precision and the truncation after each are all part of the rules.
    /// </summary>
    int GetDamage(CSkillRecord record, bool critical, int addDamage)
    {
        // Truncation drops fractions at once: 101 * 1.5 becomes 151 before the next factor
        // applies.
        var damage = (int)((LevelRecord.GetDamage(Level, record.Type) + addDamage) * m_DamageRate);
        if (IsClone)
            damage = (int)(damage * CDefine.ClonePenaltyRate);
        if (critical)
            damage = (int)(damage * record.Value);

        return damage;
    }

    void Hit(CActor target, int amount)
    {
        var defence = IsNexus ? target.StatRecord.NexusDefenseRate : 0;
        // Only a nexus is subject to the target's defence: 100 at a rate of 0.25 gives 25 - 100 =
        // -75. A negative amount turns into a gain and heals.
        target.AddHp((int)(amount * defence) - amount, UserIdx, this);
        // The owner is credited with the amount before defence, under the master's record if there
        // is one.
        if (amount > 0 && !IsBuilding)
            Owner?.AddTotalDealing((MasterRecord ?? Record).ID, amount);
    }

    void ApplyConditions(CSkillRecord record, CActor target)
    {
        foreach (var condition in record.ConditionList)
            target.SetCondition(condition, record.Value2, record, this);
    }
}
