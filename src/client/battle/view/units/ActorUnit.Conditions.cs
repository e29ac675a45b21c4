/*
 * Turns timed conditions into what a unit shows and does: materials, tints, scale, effects,
 * sounds, layers and state changes. A condition enters through setCondition, which records it in
 * the manager and then plays its start; updateCondition asks the manager what has ended and plays
 * the end. Most of what a start changes lasts until the matching end undoes it. The health fields
 * are shared with setHp, which puts reports aside in _hpDelay while Respawned is active.
 */
using static Global.CDefine;
using static Lanekeep.Client.StateBase.eTypeState;

namespace Lanekeep.Client;

public partial class ActorUnit
{
    const string DashSound = "5_26_Knight_Fast";
    const float FreezeDelay = 1;
    const float FullBellyScale = 1.5f;
    const float SwallowSeconds = 0.6f;
    const float SpitSeconds = 0.4f;
    const float BigScale = 1.4f;
    const float GrowSeconds = 1;
    static readonly Vector3 IceOffset = new(0, 0, -0.2f);
    static readonly Color ImmortalTint = new(1, 0.6f, 0, 0.52f);
    static readonly Color FullBellyTint = new(1, 0.35f, 0.66f);

    public ConditionMgr _conditionMgr { get; } = new();

    /// <summary>Starts or prolongs a condition. With no time, the next step ends it.</summary>
    public void setCondition(ConditionType eType, float fTime)
    {
        // The kick may do no damage, and then no report says what health to go on with.
        if (eType == ConditionType.Respawned && !Has(eType))
            _hpDelay = _hp;

        // Must come after the check above, which needs to know whether the kick is new, and before
        // the stun check, which has to count this condition.
        _conditionMgr.add(eType, fTime);
        // Looks at all active conditions, so a stunned unit enters the stun state again even when
        // the new condition is a harmless one.
        if (isStunCondition())
            changeState(E_STUN);
        if (fTime > 0)
            ShowStartOf(eType);
    }

    public bool isStunCondition() =>
        Has(ConditionType.Respawned) || Has(ConditionType.Sleep) || Has(ConditionType.Pause);

    bool Has(ConditionType condition) => _conditionMgr.isActive(condition);

    /// <summary>
    /// Passes on the one value that the manager returns for this call; a value without a case below
    /// shows nothing.
    /// </summary>
    void updateCondition() => ShowEndOf(_conditionMgr.update());

    /// <summary>
    /// Runs again when a condition is prolonged, so each case has to bear repetition. The effects
    /// are therefore attached with bCheckContain.
    /// </summary>
    void ShowStartOf(ConditionType condition)
    {
        switch (condition)
        {
            case ConditionType.Sleep:
                Delay(FreezeDelay, Freeze);
                showAperture();
                setMaterial(_matChill);
                break;
            case ConditionType.Respawned:
                setSortingLayerName(SortingLayers.Sky);
                break;
            case ConditionType.MoveSlow:
                setMaterial(_matChill);
                break;
            case ConditionType.Dash:
                SetMoveSound(DashSound);
                break;
            case ConditionType.Protect or ConditionType.Protected:
                addFollowEffect(Effects.Protection, bCheckContain: true);
                break;
            case ConditionType.Immortal:
                setColor(ImmortalTint);
                break;
            case ConditionType.Swallow:
                interpScale(FullBellyScale, SwallowSeconds);
                setColor(FullBellyTint);
                break;
            case ConditionType.Swallowed:
                changeState(E_TRANSFORTED);
                break;
            case ConditionType.Big:
                // Reckoned from the spawn maximum, not the current one, so that a repeated Big
                // does not add up.
                Resize(BigScale, (int)(_hpMaxOrigin * BigHpRate));
                break;
            case ConditionType.Accelerate or ConditionType.Accelerated:
                addFollowEffect(Effects.Tailwind, bCheckContain: true);
                break;
        }
    }

    void ShowEndOf(ConditionType condition)
    {
        switch (condition)
        {
            case ConditionType.Sleep:
                delFollowEffect(Effects.IceBlock);
                EffectMgr.createEffect(Effects.IceShatter, Position);
                // Sleep and MoveSlow share the chill material. If a sleeper wakes while still
                // slowed, it stays chilled until the slowness ends too.
                WarmUpUnless(ConditionType.MoveSlow);
                break;
            case ConditionType.Respawned:
                LandAtSpawn();
                break;
            case ConditionType.MoveSlow:
                WarmUpUnless(ConditionType.Sleep);
                break;
            case ConditionType.Dash:
                SetMoveSound(_tHeroStat_Info.SoundMove);
                break;
            case ConditionType.Transported or ConditionType.Swallowed:
                // The body must be where the view is before the walk resumes, because updateMove
                // moves both from there.
                setAgentPosition(Position);
                changeState(E_MOVE);
                break;
            case ConditionType.Protect or ConditionType.Protected:
                delFollowEffect(Effects.Protection);
                break;
            case ConditionType.Immortal:
                setColor(Color.White);
                break;
            case ConditionType.Swallow:
                interpScale(1, SpitSeconds);
                setColor(Color.White);
                skill(_tHeroStat_Skill.AniTime);
                break;
            case ConditionType.Big:
                Resize(1, _hpMaxOrigin);
                break;
            case ConditionType.Accelerated:
                delFollowEffect(Effects.Tailwind);
                break;
        }
    }

    /// <summary>The ice belongs to the sleeper, so that it is gone when the sleeper wakes or is killed.</summary>
    void Freeze()
    {
        // Runs a second after the sleep began, so a shorter sleep gets no ice. The attachment
        // returns null if the ice is already there, and then the offset is left alone.
        if (Has(ConditionType.Sleep))
            addFollowEffect(Effects.IceBlock, bCheckContain: true)?.LocalPosition = IceOffset;
    }

    void WarmUpUnless(ConditionType otherChill)
    {
        if (!Has(otherChill))
            setMaterial(_matDefault);
    }

    /// <summary>
    /// Ends the kick: the health put aside during it now counts, and may turn out to be deadly. The
    /// sight circle is set again for the lane the unit is on now.
    /// </summary>
    void LandAtSpawn()
    {
        _hp = _hpDelay;
        setAperture();
        setSortingLayerName(SortingLayers.Unit);
        changeState(_hp < 1 ? E_DIE : E_MOVE);
    }

    /// <summary>
    /// Keeps the share of health: 50 of 100 becomes 100 of 200, and doing it again changes nothing
    /// because the maximum is then 200 already. Rounding up keeps the living alive: 1 of 200
    /// becomes 1 of 100, not 0. Both health fields change at once, while the figure takes a second
    /// to grow.
    /// </summary>
    void Resize(float scale, int hpMax)
    {
        // Rounded as the simulation rounds it, since no report follows.
        _hp = (int)MathF.Ceiling((float)_hp / _hpMax * hpMax);
        _hpMax = hpMax;
        interpScale(scale, GrowSeconds);
        if (!_bVisible)
            return;

        addFollowEffect(Effects.Growth, bCheckContain: false);
        GameMgr.instance.playSound("SndAtkCyclopsChange");
    }
}
