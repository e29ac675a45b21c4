using static Global.CDefine;
using static Lanekeep.Client.StateBase.eTypeState;

namespace Lanekeep.Client;

// The view walks to the reported goal at its own speed. A small disagreement with the server is worked off on top of
// the walk (the revision), a large one at once. Reported positions are the server's unless said otherwise.
public partial class ActorUnit
{
    const float KnockbackSpeed = 0.4f;
    const float SnapDistance = 1;
    const float ArrivalDistance = 0.02f;
    const float SamePlaceSquared = 1e-10f;

    CAgent? _agent;
    bool _revision;
    Vector3 _revisionMovement;

    /// <summary>The place in the scene that the unit walks to.</summary>
    public Vector3 _posMovePoint { get; private set; }

    public void move(Vector3 curPos, Vector3 destPos)
    {
        if (IsSamePlace(curPos, destPos))
            return;

        var reported = PlayMgr.flipDimension(curPos);
        _posMovePoint = PlayMgr.flipDimension(destPos);
        if (IsFarFrom(reported))
            JumpTo(reported);
        else
            setRevision(reported);
        changeState(E_MOVE);
    }

    public void knockback(Vector3 curPos, Vector3 destPos)
    {
        if (IsSamePlace(curPos, destPos))
            return;

        _posMovePoint = PlayMgr.flipDimension(destPos);
        changeState(E_KNOCKBACK);
    }

    public void warp(Vector3 pos)
    {
        _posMovePoint = PlayMgr.flipDimension(pos);
        JumpTo(_posMovePoint);
    }

    public void stop(Vector3 pos)
    {
        if (IsFarFrom(PlayMgr.flipDimension(pos)))
        {
            warp(pos);
            return;
        }

        _posMovePoint = Position;
        setAgentPosition(Position);
    }

    /// <summary>Starts to work the view towards a place in the scene, instead of any earlier one.</summary>
    public void setRevision(Vector3 pos)
    {
        if (IsSamePlace(pos, Position))
            return;

        delAgent();
        _revision = true;
        _revisionMovement = pos - Position;
    }

    public void updateMove()
    {
        var position = Position;
        if (PlayMgr.distance(position, _posMovePoint) < ArrivalDistance)
        {
            changeState(E_IDLE);
            return;
        }

        Position = position + Vector3.Normalize(_posMovePoint - position) * getSpeed() * GameTime.Delta;
        updateRevision();
        _agent?.Move(new VECTOR3(Position), passive: false);
    }

    /// <summary>A unit without speed never gets anywhere, which keeps it in the slot that its view chose.</summary>
    public void updateRevision()
    {
        if (!_revision)
            return;

        float stride = getSpeed() * GameTime.Delta;
        float left = _revisionMovement.Length();
        if (left < stride)
        {
            addAgent();
            _revision = false;
            Position += _revisionMovement;
        }
        else if (stride > 0)
        {
            var step = _revisionMovement * (stride / left);
            Position += step;
            _revisionMovement -= step;
        }
    }

    /// <summary>The distance covered in a second, with all conditions counted in.</summary>
    public float getSpeed()
    {
        if (Has(ConditionType.Knockback))
            return KnockbackSpeed;

        float speed = _tHeroStat_Stat.UnitSpeed;
        if (Has(ConditionType.MoveSlow))
            speed *= MoveSlowRate;
        if (Has(ConditionType.Dash))
            speed *= ClientInfo.Instance.ServerDefineValue?.DashSpeedRate ?? 1;
        if (Has(ConditionType.Swallow))
            speed *= SwallowRate;
        if (Has(ConditionType.Accelerated))
            speed *= AccelerateRate;
        return speed;
    }

    public CMap? getMap() => getLocation() == LocationType.Ground ? Main.instance?._mapLand : Main.instance?._mapSky;

    /// <summary>Gives the view a body, which keeps it out of castles and towers but not out of other walkers.</summary>
    public void addAgent()
    {
        if (_agent is not null || _tHeroStat_Stat.NoHitbox != 0)
            return;

        bool isStatic = _tHeroStat_Stat.UnitSpeed == 0;
        _agent = getMap()?.InsertAgent(isStatic, getNavAgentRadius(), new VECTOR3(_spawnPos), skipAgent: true, null);

        // Only now, so that whatever pushed the new body at the spawn point leaves the view where it is.
        _agent?.OnPosition += OnPosition;
    }

    public void delAgent()
    {
        if (_agent is not null)
            getMap()?.EraseAgent(_agent);
        _agent = null;
    }

    public void setAgentPosition(Vector3 pos) => _agent?.SetPos(new VECTOR3(pos));

    static bool IsSamePlace(Vector3 one, Vector3 other) => Vector3.DistanceSquared(one, other) < SamePlaceSquared;

    bool IsFarFrom(Vector3 place) => PlayMgr.distance(Position, place) > SnapDistance;

    void JumpTo(Vector3 place)
    {
        Position = place;
        setAgentPosition(place);
    }

    void OnPosition(VECTOR3 pos)
    {
        // A unit that stands at its goal keeps standing where it is pushed to.
        if (IsSamePlace(_posMovePoint, Position))
            _posMovePoint = pos.v;
        Position = pos.v;
    }

    void SetMoveSound(string name) => _audioMoveSnd.Clip = SoundClip.Load("Sound/" + name);
}
