namespace PlayServer;

// Dashing, swallowing and growing big.
public sealed partial class CActor
{
    /// <summary>How long a crash holds up a target that cannot be knocked back.</summary>
    const float StaggerSec = 0.25f;

    /// <summary>Crashes into the dash's target, as soon as one is in range.</summary>
    void CheckDash()
    {
        if (GetConditionSkill(ConditionType.Dash) is not { } skill)
        {
            RemoveCondition(ConditionType.Dash);
            return;
        }

        if (SearchTarget(skill) is not { } target)
            return;

        RemoveCondition(ConditionType.Dash);
        Impact(skill, CheckImpactList(skill, target, targetPos: null), critical: false, addDamage: 0);
        if (!target.IsStatic)
            KnockBack(target, skill);

        SetCondition(ConditionType.Pause, CDefine.CrashPauseSec);
    }

    void KnockBack(CActor target, CSkillRecord skill)
    {
        if (target.IsCondition(ConditionType.Dash))
            target.CheckDash();

        if (target.IsCondition(ConditionType.NoKnockback))
        {
            target.SetCondition(ConditionType.Pause, StaggerSec);
            return;
        }

        var landing = target.CurPos + (target.CurPos - CurPos).Normalized() * CDefine.KnockbackDist;
        target.Warp(target.CurPos, landing, sendPacket: false);
        target.SetCondition(ConditionType.Knockback, CDefine.KnockbackSec, checkMoveStop: false);
        Reports.P2C_ReportReaction(this, skill, ReactionType.Knockback, target, target.CurPos);
    }

    /// <summary>Starts healing from a meal or, with 0 seconds, stops.</summary>
    void SetSwallow(float sec, CSkillRecord skill)
    {
        var healing = (int)(skill.Value * CDefine.SwallowHealRate);
        m_DotDamage += sec == 0 ? healing : -healing;
    }

    /// <summary>Goes down the runner's throat or, with 0 seconds, is put down in front of it again.</summary>
    void SetSwallowed(float sec, CSkillRecord skill, CActor runner)
    {
        if (sec != 0)
        {
            runner.AddMoveGroup(this);
            m_ActorManager.OnDead += OnDead;
            m_DotDamage += (int)skill.Value;
        }
        else
        {
            runner.RemoveMoveGroup(this);
            m_ActorManager.OnDead -= OnDead;
            m_DotDamage -= (int)skill.Value;
            Warp(CurPos, runner.CurPos + runner.Lookat * (Hitbox + runner.Hitbox), sendPacket: true);
        }

        runner.SetCondition(ConditionType.Swallow, sec, skill);
    }

    void CheckBig()
    {
        var isNearNexus = m_NearNexusDist <= CDefine.BigDist;
        if (isNearNexus != IsCondition(ConditionType.Big))
            SetCondition(ConditionType.Big, isNearNexus ? Endless : 0);
    }

    void SetBig(bool enable)
    {
        var rate = HpRate;
        var levelHp = LevelRecord.GetMaxHp(Level);
        MaxHp = enable ? (int)(levelHp * CDefine.BigHpRate) : levelHp;
        Hp = (int)MathF.Ceiling(rate * MaxHp);
        m_DamageRate += enable ? CDefine.BigDamageRate : -CDefine.BigDamageRate;
    }
}
