/*
 * Plays a unit's attacks, the hits it takes and the moves that skills force on it. An attack runs
 * in order: setUseSkill stores the skill, target and critical flag, attack starts the animation,
 * and attackEvent leads to evtAttack, which fires the shot and hands its flight time to the
 * target's takeDamage. The later steps read the stored fields, so setUseSkill must come first. The
 * target then waits out the flight in its own routine before it shows the hit. setReaction is a
 * separate way in, for units that a skill moves.
 */
using static Global.CDefine;
using static Lanekeep.Client.StateBase.eTypeState;

namespace Lanekeep.Client;

public partial class ActorUnit
{
    const float FlashSeconds = 0.4f;
    const float RubbleSeconds = 2;

    /// <summary>
    /// Set even when the table has no row for the skill. Looks go by this id, while timing,
    /// projectile speed and the attack sound go by the row in _tHeroStat_Skill, so the two can
    /// describe different skills.
    /// </summary>
    int _curSkillID;
    bool _bCritical;

    /// <summary>Whom the unit faces, from an attack or a knockback until it walks on.</summary>
    public ActorUnit? _unitTarget { get; set; }

    /// <summary>The unit that carries this one.</summary>
    public ActorUnit? _actorAttacker { get; private set; }

    /// <summary>Says what the next attack is. A skill that the table lacks keeps the timing of the last one.</summary>
    public void setUseSkill(int skillId, ActorUnit target, bool bCritical)
    {
        _unitTarget = target;
        _curSkillID = skillId;
        _bCritical = bCritical;
        _tHeroStat_Skill = DBHeroStat_SkillTable.instance.getTable(skillId) ?? _tHeroStat_Skill;
        ShowDebugText(DebugNameOf(skillId, bCritical), CombatText.eComBatTextType.E_SKILL);
    }

    /// <summary>Starts the attack's animation. A fight in the fog gives the enemy's fighter away.</summary>
    public virtual void attack()
    {
        // These two play the skill animation, the rest the attack animation. The call with a time
        // goes to another overload, not back into this method.
        if (_curSkillID is SkillLooks.Swallow or SkillLooks.Summon)
            skill(_tHeroStat_Skill.AniTime);
        else
            attack(_tHeroStat_Skill.AniTime);

        if (_unitTarget is not { } target)
            return;

        // A target on the player's team picks the attacker; otherwise an attacker on that team
        // picks the target. A fight between two others picks nobody, and the null then fails the
        // test below.
        var enemy = target.isMyTeamUnit() ? this : isMyTeamUnit() ? target : null;
        if (enemy?.isMidLine() == true)
            enemy.showAperture();
    }

    public override void attackEvent() => evtAttack();

    public float getImpactTime() => _tHeroStat_Skill.SkillimpactTime;

    /// <summary>From the feet to where shots leave the figure, as it faces now.</summary>
    public Vector3 getLaunchPos()
    {
        // Without a valid sector there is no offset to look up, so the shot leaves from the feet.
        if (_idxDir is < 0 or >= Facing.Sectors)
            return Vector3.Zero;

        // The offset is flat: its Y becomes the world's Z, the axis that getCenterPos also uses
        // for height on the screen.
        var offset = _tHeroStat_Info.GetLaunchOffset(_idxDir);
        return new Vector3(offset.X, 0, offset.Y);
    }

    /// <summary>The point of the target's hit circle that faces this unit's weapon.</summary>
    public Vector3 getTargetPos(ActorUnit target)
    {
        // Steps back from the centre towards the muzzle by the hit radius. With the muzzle at X 0,
        // the centre at X 5 and a Hitbox of 0.5, the shot ends at X 4.5.
        var centre = target.getCenterPos();
        var way = new VECTOR3(centre - Muzzle()).Normalized().v;
        return centre - way * target._tHeroStat_Stat.Hitbox;
    }

    /// <summary>Shows a hit on this unit when the shot arrives. The health comes with its own report.</summary>
    public void takeDamage(float fDelay, int skillID, Vector3 targetPos, bool bCritical)
    {
        // Both conditions are checked when the shot leaves, not when it lands. A unit that is
        // removed during the flight shows no hit, because despawn stops its routines.
        if (!IsRemoved && !Has(ConditionType.Immortal))
            StartRoutine(ShowHit(fDelay, skillID, targetPos, bCritical));
    }

    /// <summary>An enemy that the fog hides is not heard either.</summary>
    public void playAtkSound()
    {
        // Fog matters on the middle lane only, so a unit on another lane is heard whoever owns it.
        if (isMyUnit() || !isMidLine() || IsRevealed)
            GameMgr.instance.playSound(_tHeroStat_Skill.SoundAttack);
    }

    /// <summary>Shows what this unit's skill does to one of those that it has reached.</summary>
    public void setImpact(int skillID, ActorUnit target)
    {
        switch (skillID)
        {
            case SkillLooks.Lightning or SkillLooks.ChainLightning:
                // The flight time is not used here: the bolt and its hit effect start together.
                Shoot(new Shot(Effects.Lightning), target.getCenterPos());
                EffectMgr.createEffect(Effects.LightningHit, target.getCenterPos());
                break;
            case SkillLooks.Heal:
                EffectMgr.createEffect(Effects.Healed, target.getCenterPos());
                break;
            case SkillLooks.SelfHeal:
                addFollowEffect(Effects.SelfHealed, bCheckContain: false);
                break;
        }
    }

    /// <summary>Shows a skill's hit where it strikes this unit.</summary>
    public void setImpact(int skillID, Vector3 targetPos, bool bCritical)
    {
        GameMgr.instance.playSound(SkillLooks.HitSoundOf(skillID));
        if (SkillLooks.HitOf(skillID, bCritical) is { } hit)
            EffectMgr.createEffect(hit, targetPos);
        else if (SkillLooks.RubbleOf(skillID) is { } rubble)
            EffectMgr.createEffect(rubble, targetPos, RubbleSeconds)?.LocalRotation = EffectMgr.RandomTurn();
    }

    /// <summary>Shows this unit being moved by a skill.</summary>
    /// <param name="targetPos">Where it ends up, as the server has it.</param>
    public void setReaction(ReactionType type, ActorUnit? actorAttacker, Vector3 targetPos, int skillId)
    {
        // The cases with a guard need the other unit's position or the unit itself; without an
        // attacker they do nothing.
        switch (type)
        {
            case ReactionType.WarpToTarget when actorAttacker is not null:
                EffectMgr.createEffect(Effects.AmbushMark, getCenterPos());
                EffectMgr.createEffect(Effects.Ambush, actorAttacker.Position);
                break;
            case ReactionType.WarpToVanguard when actorAttacker is not null:
                EffectMgr.createEffect(Effects.Shortcut, getCenterPos());
                EffectMgr.createEffect(Effects.Shortcut, actorAttacker.Position);
                break;
            case ReactionType.KickTargetToSpawn:
                // The server's position is flipped into the view's, as createActor does with the
                // spawn position.
                WhirlTo(PlayMgr.flipDimension(targetPos), skillId);
                break;
            case ReactionType.Knockback:
                ReelTo(PlayMgr.flipDimension(targetPos), actorAttacker);
                break;
            case ReactionType.Transported when actorAttacker is not null:
                // With no target, an attack event that still arrives ends at once in evtAttack.
                _unitTarget = null;
                _actorAttacker = actorAttacker;
                changeState(E_TRANSFORTED);
                break;
        }
    }

    public void createCombatText(string strText, CombatText.eComBatTextType eCombatText)
    {
        var text = BattlePools.Take<CombatText>(BattlePools.InGameUI, CombatText.Path);
        // Must come before show, which works out the end of the rise from the current position.
        text.Object.Position = getCenterPos();
        text.show(strText, eCombatText);
    }

    Vector3 Muzzle() => Position + getLaunchPos();

    void evtAttack()
    {
        // The target can be cleared between the start of the swing and this event, for instance
        // when its pooled object is reused. The attack then has no shot, hit or sound.
        if (_unitTarget is not { } target)
            return;

        var aim = getTargetPos(target);
        // A skill without a projectile has a flight of 0, so its hit is shown without delay.
        float flight = SkillLooks.ShotOf(_curSkillID) is { } shot ? Shoot(shot, aim) : 0;
        if (SkillLooks.CastOf(_curSkillID) is { } cast)
            EffectMgr.createEffect(cast, Muzzle());
        ShowExtras(aim, flight);
        // The tornado's hit does not wait for its projectile. Other skills pass the flight time,
        // so that effect and arrival fall together.
        target.takeDamage(_curSkillID == SkillLooks.Tornado ? 0 : flight, _curSkillID, aim, _bCritical);
        playAtkSound();
    }

    float Shoot(Shot shot, Vector3 aim) =>
        EffectMgr.createEffectProjectile(shot.Path, Muzzle(), aim, _tHeroStat_Skill.ProjectileSpeed, shot.IsArched);

    void ShowExtras(Vector3 aim, float flight)
    {
        switch (_curSkillID)
        {
            case SkillLooks.RootSlam:
                ClientInfo.Instance.CameraEventControl?.ShaekEventStart(CameraEventControl.LightShake);
                break;
            case SkillLooks.CatapultRock:
                // Delayed by the flight, so that the rubble appears when the rock comes down.
                EffectMgr.instance.createEffectDelay(Effects.CatapultRubble, aim, flight, RubbleSeconds, true);
                break;
            case SkillLooks.Curse:
                // SkillValue2 serves as seconds here, for the ground effect and its sound alike.
                // The effect is made even if this unit is not visible; the sound is not.
                EffectMgr.createEffect(Effects.CursedGround, aim, _tHeroStat_Skill.SkillValue2);
                if (_bVisible)
                    GameMgr.instance.playSound("SndAtkOrcShamanCurse", _tHeroStat_Skill.SkillValue2);
                break;
        }
    }

    IEnumerator<Wait> ShowHit(float delay, int skillID, Vector3 place, bool isCritical)
    {
        yield return Wait.Seconds(delay);
        setImpact(skillID, place, isCritical);
        // The chill is asked for here and again after the flash, since it may start or end in
        // between. A figure chilled during the flash thus goes back to the chill material, not the
        // default one.
        setMaterial(Has(ConditionType.MoveSlow) ? _matDmgChill : _matDmg);

        yield return Wait.Seconds(FlashSeconds);
        setMaterial(Has(ConditionType.MoveSlow) ? _matChill : _matDefault);
    }

    void WhirlTo(Vector3 place, int skillId)
    {
        // The row is looked up by the id given, because _tHeroStat_Skill holds this unit's own
        // skill and not the one that struck it. Without a row the move takes 0 seconds.
        float seconds = DBHeroStat_SkillTable.instance.getTable(skillId)?.SkillValue2 ?? 0;
        GameMgr.instance.playSound("SndAtkWizardTornado");
        if (EffectMgr.createEffect(Effects.Tornado, EffectMgr.UsualPreload, seconds) is { } tornado)
        {
            tornado.Position = Position;
            // The same goal and time as the unit's own move below, so the two travel together.
            Tween.Move(tornado, place, seconds);
        }

        Tween.Move(Object, place, seconds);
        _spawnPos = place;
        changeState(E_STUN);
        ShowDebugText("소용돌이", CombatText.eComBatTextType.E_SKILL);
    }

    void ReelTo(Vector3 place, ActorUnit? attacker)
    {
        // No tween here, unlike WhirlTo: only the goal is stored, and the unit enters the
        // knockback state.
        _posMovePoint = place;
        changeState(E_KNOCKBACK);
        GameMgr.instance.playSound("SndAtkKnightKnockBack");
        _unitTarget = attacker;
        // Only the flash is wanted. None has no hit effect, rubble or sound, so the zero position
        // is never drawn at.
        takeDamage(0, SkillLooks.None, Vector3.Zero, bCritical: false);
        EffectMgr.createEffect(Effects.Bump, Position);
        ShowDebugText("넉백", CombatText.eComBatTextType.E_SKILL);
    }
}
