using static Global.CDefine;
using static Lanekeep.Client.StateBase.eTypeState;

namespace Lanekeep.Client;

/// <summary>
/// The view of one simulated unit. The server's reports drive it, and it decides nothing. Its object comes from a pool
/// and serves one unit after another, from <see cref="createActor"/> to <see cref="die"/>.
/// </summary>
public partial class ActorUnit : Actor
{
    const int OrdersPerUnit = 100;
    const int GroundOrder = 1000;
    const int SkyOrder = 2000;
    const float StandbyAlpha = 0.5f;
    static readonly Color CloneTint = new(0.8f, 0.43f, 1);

    public enum eTypeUnit
    {
        E_UNIT,
        E_NEXUS,
        E_NEUTRAL,
    }

    public eTypeUnit _eUnit { get; protected set; }

    /// <summary>The lane as reported, which may be negative.</summary>
    public WayPoint.eTypeLine _eLine { get; private set; }

    /// <summary>The owner's seat; -1 for a neutral unit.</summary>
    public int _teamID { get; private set; }

    /// <summary>The number by which the server's reports name this unit.</summary>
    public int _index { get; private set; }

    /// <summary>The kind of unit, as the tables know it.</summary>
    public int _id { get; private set; }

    public int _level { get; private set; }

    public bool _bClone { get; private set; }

    public Vector3 _spawnPos { get; protected set; }

    /// <summary>The <see cref="Facing"/> sector.</summary>
    public int _idxDir { get; set; }

    public DBHeroStat_BaseTable.Row _tHeroStat_Base { get; private set; } = null!;

    public DBHeroStat_InfoTable.Row _tHeroStat_Info { get; private set; } = null!;

    public DBHeroStat_StatTable.Row _tHeroStat_Stat { get; private set; } = null!;

    /// <summary>The skill that was last used, or the unit's first.</summary>
    public DBHeroStat_SkillTable.Row _tHeroStat_Skill { get; private set; } = null!;

    /// <summary>The unit is gone, whether it was killed or despawned. Others may still have it as a target.</summary>
    public bool IsRemoved { get; private set; }

    public Side Side => isMyTeamUnit() ? Side.Own : _teamID < 0 ? Side.Neutral : Side.Other;

    protected static PlayMgr Play => PlayMgr.instance;

    /// <summary>Starts the view for a new unit. The positions are the server's.</summary>
    public void createActor(
        int teamID, int unitID, int unitIdx, int line, int level,
        Vector3 spawnPos, Vector3 dirPos, int hpMax, int hp, bool bClone)
    {
        ForgetLastUnit();
        (_teamID, _id, _index, _level, _bClone) = (teamID, unitID, unitIdx, level, bClone);
        _eLine = (WayPoint.eTypeLine)line;
        _hpMax = _hpMaxOrigin = hpMax;
        _hp = hp;
        setTable();

        Position = _spawnPos = PlayMgr.flipDimension(spawnPos);
        _posMovePoint = PlayMgr.flipDimension(dirPos);
        Object.Rotation = Quaternion.Identity;
        setScale(1);
        Play._listActors.Add(this);
        initFSM();
        editFSM();
        addAgent();

        CreateLooks();
        setVisible();
        updateVisible();
        _FSM.changeState(E_STANDBY);
        initActor();
        showSpawnEffect();
    }

    public override void initActor() => _eUnit = eTypeUnit.E_UNIT;

    public void setTable()
    {
        _tHeroStat_Base = DBHeroStat_BaseTable.instance.getTable(_id) ?? throw Missing("base");
        _tHeroStat_Info = DBHeroStat_InfoTable.instance.getTable(_tHeroStat_Base.Info) ?? throw Missing("info");
        _tHeroStat_Stat = DBHeroStat_StatTable.instance.getTable(_tHeroStat_Base.Stat) ?? throw Missing("stat");
        _tHeroStat_Skill =
            DBHeroStat_SkillTable.instance.getTable(_tHeroStat_Stat.UnitSkill1) ?? throw Missing("first skill");

        InvalidDataException Missing(string row) => new($"The unit {_id} has no {row} row.");
    }

    /// <summary>The middle of the figure, on the screen above its feet.</summary>
    public Vector3 getCenterPos() => Position + Vector3.UnitZ * _tHeroStat_Info.DistCenter;

    public bool isMyUnit() => Play.isMyPlayer(_teamID);

    public bool isMyTeamUnit() => Play.isMyTeam(_teamID);

    public bool isMidLine() => PlayMgr.isMidLine((int)_eLine);

    public virtual float getNavAgentRadius() => _tHeroStat_Stat.Hitbox;

    public virtual LocationType getLocation() => (LocationType)_tHeroStat_Stat.UnitLocation;

    public void setLine(int line)
    {
        _eLine = (WayPoint.eTypeLine)line;
        setAperture();
    }

    /// <summary>Hands the unit to another seat. Its bar and its ring change colour, its hit flashes do not.</summary>
    public void changeOwner(int teamID)
    {
        _teamID = teamID;
        _hpBar?.setTeam(this);
        ShowRing();
    }

    public void setTransparency(bool bVal) =>
        setColor((_bClone ? CloneTint : Color.White).WithAlpha(bVal ? StandbyAlpha : 1));

    /// <summary>Ends the look of standby.</summary>
    public void takePart()
    {
        setTransparency(false);
        if (isMyUnit() || _eUnit == eTypeUnit.E_NEUTRAL)
            GameMgr.instance.playSound(_tHeroStat_Info.SoundSpawn);
    }

    public override void die()
    {
        if (IsRemoved)
            return;

        IsRemoved = true;
        despawn();
        afterDead();
    }

    /// <summary>Gives back everything that the view has borrowed.</summary>
    protected virtual void despawn()
    {
        _hpBar = GiveBack(BattlePools.InGameUI, _hpBar);
        _txtDebug = GiveBack(BattlePools.InGameUI, _txtDebug);
        _aperture = GiveBack(BattlePools.InGame, _aperture);
        delAgent();
        Tween.Kill(Object);
        setMaterial(_matDefault);
        delFollowEffectAll();
        if (_eUnit != eTypeUnit.E_NEXUS)
            Play._listActors.Remove(this);
        StopRoutines();
    }

    /// <summary>Takes the figure off the field.</summary>
    protected virtual void afterDead()
    {
        Pool.despawn(BattlePools.InGame, Object);
        EffectMgr.createEffect(Effects.Death, Position);
    }

    /// <summary>Keeps a unit's own effects up to date, once a frame.</summary>
    protected virtual void updateEffect()
    {
    }

    /// <summary>A pooled view is started by <see cref="createActor"/> alone.</summary>
    protected override void OnFirstFrame()
    {
    }

    protected override void initFSM()
    {
        _FSM.addState(E_STANDBY, new StateStandby(), this);
        _FSM.addState(E_IDLE, new StateIdle(), this);
        _FSM.addState(E_MOVE, new StateMove(), this);
        _FSM.addState(E_CHASE, new StateChase(), this);
        _FSM.addState(E_KNOCKBACK, new StateKnockBack(), this);
        _FSM.addState(E_ATTACK, new StateAttack(), this);
        _FSM.addState(E_DAMAGE, new StateDamage(), this);
        _FSM.addState(E_STUN, new StateStun(), this);
        _FSM.addState(E_TRANSFORTED, new StateTransforted(), this);
        _FSM.addState(E_DIE, new StateDie(), this);
    }

    /// <summary>For <see cref="Actor.editFSM"/> of a unit that never walks.</summary>
    protected void ReplaceWalkingBy(StateBase standIn)
    {
        _FSM.addState(E_IDLE, new StateIdleNoMove(), this);
        _FSM.addState(E_MOVE, standIn, this);
    }

    protected override void updateState()
    {
        updateCondition();
        if (curState() != E_MOVE)
            stopMoveSnd();
        if (Has(ConditionType.Sleep) && isMidLine())
            showAperture();
        showDebugInfo();
    }

    protected override void updateDraw()
    {
        updateSortingOrder();
        updateVisible();
        updateEffect();
        _txtDebug?.Object.Position = Position;
    }

    /// <summary>Returns an attachment to its pool, and gives null for the field that held it.</summary>
    protected static T? GiveBack<T>(string pool, T? attachment) where T : Component
    {
        if (attachment is not null)
            Pool.despawn(pool, attachment.Object);
        return null;
    }

    /// <summary>Ends every tie to the unit that this object showed before.</summary>
    void ForgetLastUnit()
    {
        IsRemoved = _revision = false;
        _revisionMovement = Vector3.Zero;
        _unitTarget = _actorAttacker = null;
        _conditionMgr.clear();
        foreach (var other in Play._listActors)
            other.Forget(Object);
    }

    void Forget(SceneObject reused)
    {
        if (_actorAttacker?.Object == reused)
            _actorAttacker = null;
        if (_unitTarget?.Object != reused)
            return;

        _unitTarget = null;

        // Or the unit would turn round to the place that its last correction started from.
        if (curState() is E_ATTACK or E_IDLE)
            _posMovePoint = Position;
    }

    void CreateLooks()
    {
        _matDefault = _sprRenderers[0].Material;
        setSortingLayerName(SortingLayers.Unit);
        updateSortingOrder();
        ShowRing();
        createAperture();
        SetMoveSound(_tHeroStat_Info.SoundMove);
        createHpBar();
        setLevel();
        createTextDebug();
        createMaterial();
        _unitActionControl?.ResetAni();
    }

    void ShowRing() => _res._sprRendererRing?.Sprite = UnitTemplates.RingOf(Side);

    void showSpawnEffect()
    {
        if (isMyUnit() && _eUnit == eTypeUnit.E_UNIT)
            SpawnEffectControl.ShowSpawnEffect(_tHeroStat_Stat.FieldLoadtime, Object);
    }

    /// <summary>Lower on the screen is nearer, and whatever flies is above all that walks.</summary>
    void updateSortingOrder() => setSortingOrder(
        (int)(getCenterPos().Z * -OrdersPerUnit) + (getLocation() == LocationType.Sky ? SkyOrder : GroundOrder));
}
