using static Lanekeep.Client.StateBase.eTypeState;

namespace Lanekeep.Client;

/// <summary>The base of everything that stands on the battlefield: a state machine and a figure.</summary>
public abstract partial class Actor : Component
{
    protected readonly ActorFSM _FSM = new();
    protected UnitActionControl? _unitActionControl;
    protected ActorRes _res = null!;
    protected SoundSource _audioMoveSnd = null!;

    /// <summary>Where the feet are.</summary>
    public Vector3 Position
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    /// <summary>An actor that has not been started counts as dead.</summary>
    public StateBase.eTypeState curState() => _FSM._curState?._eState ?? E_DIE;

    /// <summary>Enters a state, or the current one again. The dead ignore this.</summary>
    public void changeState(StateBase.eTypeState e)
    {
        if (curState() != E_DIE)
            _FSM.changeState(e);
    }

    public virtual void initActor()
    {
        initFSM();
        editFSM();
        _FSM.changeState(E_IDLE);
    }

    /// <summary>The moment at which an attack takes effect.</summary>
    public abstract void attackEvent();

    public virtual void idle() => _unitActionControl?.Idle();

    /// <param name="fTime">The seconds that the animation takes.</param>
    public virtual void attack(float fTime) => _unitActionControl?.Attack(fTime);

    /// <inheritdoc cref="attack"/>
    public virtual void skill(float fTime) => _unitActionControl?.Skill(fTime);

    /// <summary>A walk begins. The animation controller sees that by itself.</summary>
    public virtual void move()
    {
    }

    public virtual void stun() => _unitActionControl?.Idle();

    /// <summary>Health was lost. The hit flash belongs to the attack, not to this.</summary>
    public virtual void damage()
    {
    }

    public abstract void die();

    public void playMoveSnd()
    {
        if (GameMgr.instance._bSoundOn && !_audioMoveSnd.IsPlaying)
            _audioMoveSnd.Play();
    }

    public void stopMoveSnd() => _audioMoveSnd.Stop();

    /// <summary>Runs at every fixed step, after the current state.</summary>
    protected abstract void updateState();

    /// <summary>Runs once a frame.</summary>
    protected abstract void updateDraw();

    /// <summary>Registers the states.</summary>
    protected abstract void initFSM();

    /// <summary>Replaces some of the states that <see cref="initFSM"/> registered.</summary>
    protected virtual void editFSM()
    {
    }

    protected override void OnCreated()
    {
        _res = Object.Require<ActorRes>();
        _unitActionControl = GetComponent<UnitActionControl>();
        _audioMoveSnd = GetComponent<SoundSource>()
            ?? Object.AddComponent(new SoundSource { Loop = true, Volume = GameMgr.instance._fVolumeMusic });
        _followers = Object.Find(FollowersName) ?? SceneObject.Create(FollowersName, Object);
    }

    protected override void OnFirstFrame() => initActor();

    protected override void OnFixedStep()
    {
        _FSM._curState?.update();
        updateState();
    }

    protected override void OnFrame() => updateDraw();
}
