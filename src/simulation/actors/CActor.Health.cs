namespace PlayServer;

public sealed partial class CActor
{
    /// <summary>The damage that each side's actors have dealt to this one.</summary>
    readonly int[] m_DamageMap = new int[Sides.Count];

    int m_KillerIdx;

    public int MaxHp { get; private set; }

    /// <summary>Once at or below 0 it never changes again, and the actor dies at the end of the tick.</summary>
    public int Hp { get; private set; }

    public float HpRate => (float)Hp / MaxHp;

    bool IsWounded => Hp < MaxHp;

    bool IsUnclaimedZombie => StatRecord.Zombie && UserIdx < 0;

    /// <summary>Heals or, when negative, harms. A protection group shares the harm.</summary>
    /// <param name="addHp">The change of health.</param>
    /// <param name="userIdx">The player to credit with a kill.</param>
    /// <param name="attacker">The actor that did it, if one did.</param>
    /// <param name="sendPacket">Whether to report the change. A fatal one is always reported.</param>
    public void AddHp(int addHp, int userIdx, CActor? attacker, bool sendPacket = true)
    {
        if (Hp < 1)
            return;

        if (addHp > 0 || m_ProtectGroup is not { Count: > 0 } group)
        {
            AddHpOnlyMe(addHp, userIdx, attacker, sendPacket);
            return;
        }

        var share = (int)(addHp * ProtectDamageRate) / group.Count;
        foreach (var member in group)
            member.AddHpOnlyMe(share, userIdx, attacker, sendPacket);
    }

    /// <summary>Like <see cref="AddHp"/>, but no protection group takes a share.</summary>
    public void AddHpOnlyMe(int addHp, int userIdx, CActor? attacker, bool sendPacket = true)
    {
        if (Hp < 1)
            return;

        var isBlocked = addHp < 0 && IsCondition(ConditionType.Immortal);
        Hp = Math.Min(isBlocked ? Hp : Hp + addHp, MaxHp);
        if (addHp < 0)
            OnDamage(attacker, -addHp);

        if (Hp <= 0)
        {
            m_KillerIdx = userIdx;
            OnHpZero(attacker);
        }

        if (sendPacket || Hp <= 0)
            Reports.P2C_ReportDamage(this);
    }

    void InitHp()
    {
        var levelHp = LevelRecord.GetMaxHp(Level);
        MaxHp = IsClone ? (int)(levelHp * CDefine.ClonePenaltyRate) : levelHp;
        Hp = Match.IsChallenge && IsNexus && Owner is { UserIdx: 0 } challenger ? challenger.ChallengeNexusHp : MaxHp;
    }

    void OnDamage(CActor? attacker, int damage)
    {
        if (attacker is { UserIdx: >= 0 })
            m_DamageMap[Sides.Of(attacker.UserIdx)] += damage;

        RemoveIfActive(ConditionType.Sleep);
    }

    void OnHpZero(CActor? attacker)
    {
        StopProtect();
        StopAccelerate();
        StopTransporter();
        if (IsUnclaimedZombie && attacker is not null)
            RiseFor(attacker);
    }

    void RiseFor(CActor attacker)
    {
        Hp = MaxHp;
        UserIdx = attacker.UserIdx;
        ImportSpawnRoute(attacker, importPos: false);
        Reports.P2C_ReportChangeOwner(this);
    }
}
