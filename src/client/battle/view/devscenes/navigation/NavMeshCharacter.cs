namespace Lanekeep.Client;

/// <summary>A walker, which gives its agent a profile and reports its arrival.</summary>
public sealed class NavMeshCharacter : Component
{
    const float Acceleration = 100;

    NavMeshAgent? navagent;
    SceneObject? callbackobj;

    public NavMeshInfo? navmeshinfo { get; private set; }

    public bool initcharacter { get; private set; }

    public CharacterNavMeshState navmeshstate { get; private set; }

    /// <summary>Gets ready to walk. False without a profile, or off the mesh.</summary>
    /// <param name="profile">What kind of walker to be.</param>
    /// <param name="listener">Its <see cref="IWalkListener"/> is told of the arrival.</param>
    public bool InitCharacter(NavMeshInfo? profile, SceneObject? listener)
    {
        navagent = null;
        if (profile is null)
            return false;

        navagent = GetComponent<NavMeshAgent>() ?? Object.AddComponent<NavMeshAgent>();
        callbackobj = listener;
        navagent.Enabled = true;
        if (!navagent.IsOnNavMesh)
            return false;

        navagent.Radius = navagent.StoppingDistance = profile.Radius;
        navagent.Height = profile.Height;
        navagent.Speed = profile.Speed;
        navagent.AvoidancePriority = profile.Priority;
        navagent.AngularSpeed = 0;
        navagent.Acceleration = Acceleration;
        navagent.AutoBraking = true;
        initcharacter = true;
        navmeshstate = CharacterNavMeshState.Stop;
        navmeshinfo = profile;
        return true;
    }

    /// <summary>Sets out for a place. False when the agent is missing or switched off.</summary>
    public bool SetTarget(Vector3 position)
    {
        if (navagent is not { Enabled: true })
            return false;

        navagent.SetDestination(position);
        navmeshstate = CharacterNavMeshState.Moving;
        return true;
    }

    /// <summary>Stops watching for the arrival. The agent itself walks on.</summary>
    public bool Stop() => Enter(CharacterNavMeshState.Stop);

    public bool Resume() => Enter(CharacterNavMeshState.Moving);

    public void DeSpwan()
    {
        callbackobj = null;
        initcharacter = false;
        navagent?.Velocity = Vector3.Zero;
        navagent?.Enabled = false;
        navmeshstate = CharacterNavMeshState.None;
    }

    protected override void OnFixedStep()
    {
        var isWalking = initcharacter && navmeshstate == CharacterNavMeshState.Moving;
        if (!isWalking || navagent is null || navagent.RemainingDistance > navagent.Radius)
            return;

        navagent.Velocity = Vector3.Zero;
        navmeshstate = CharacterNavMeshState.Stop;
        callbackobj?.GetComponent<IWalkListener>()?.EventMoveEnd(Object);
    }

    bool Enter(CharacterNavMeshState state)
    {
        if (!initcharacter || navagent is null)
            return false;

        navmeshstate = state;
        return true;
    }
}
