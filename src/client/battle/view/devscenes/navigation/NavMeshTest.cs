/*
 * Spawns pooled walkers at a limited rate while space is held, and takes them back when they
 * arrive. Each fixed step runs the wait and may create a walker, which gets a random kind, this
 * component's object and a random goal. The pool must exist before the first spawn, so it is made
 * on creation. Arrivals come in through the listener method, which returns the walker to the same
 * pool.
 */
namespace Lanekeep.Client;

/// <summary>While the space key is held, sends walkers of three kinds from one start to one of three goals.</summary>
public sealed partial class NavMeshTest : Component, IWalkListener
{
    public const string WalkerPath = "Prefabs/InGame/NavMeshCharacter";

    const string PoolName = "NavTest";
    const int Preload = 10;
    const int Goals = 3;
    const float respwantime = 0.5f;

    /// <summary>
    /// The heroindex also selects a name in WalkerFigure, which has three, so a further kind needs
    /// a further name there.
    /// </summary>
    static readonly NavMeshInfo[] _navmeshinfo =
    [
        new(heroindex: 0, Radius: 0.2f, Speed: 0.75f, Priority: 50),
        new(heroindex: 1, Radius: 0.1f, Speed: 1, Priority: 51),
        new(heroindex: 2, Radius: 0.4f, Speed: 0.5f, Priority: 49),
    ];

    public SceneObject objectparent = null!;

    /// <summary>The start, and then the goals.</summary>
    public List<SceneObject> TargetPos = [];

    float nowtime;

    /// <summary>The wait after the last walker is still running.</summary>
    bool nowspwan;

    public int totalspwancount { get; private set; }

    public void EventMoveEnd(SceneObject walker)
    {
        // The character is shut down before its object goes back, since the pool may hand that
        // object out again.
        walker.Require<NavMeshCharacter>().DeSpwan();
        Pool.despawn(PoolName, walker);
    }

    protected override void OnCreated()
    {
        Pool.create();
        Pool.createPrefabPool(PoolName, WalkerPath, Preload);
    }

    protected override void OnFixedStep()
    {
        nowtime += GameTime.Delta;
        // The wait ends before the key is read, so one step can both end it and spawn. With space
        // held, a walker follows once more than 0.5 seconds have added up.
        if (nowspwan && nowtime > respwantime)
            (nowspwan, nowtime) = (false, 0);

        if (!nowspwan && Input.IsHeld(Key.Space))
        {
            CreateWalker();
            (nowspwan, nowtime) = (true, 0);
        }
    }

    void CreateWalker()
    {
        if (Pool.spawn(PoolName, WalkerPath) is not { } walker)
            return;

        walker.SetParent(objectparent);
        walker.Position = TargetPos[0].Position;
        totalspwancount++;

        var character = walker.Require<NavMeshCharacter>();
        character.InitCharacter(_navmeshinfo[Jitter.Source.Next(_navmeshinfo.Length)], Object);
        // Next(3) gives 0 to 2, so the index runs from 1 to 3 and never picks the start.
        character.SetTarget(TargetPos[1 + Jitter.Source.Next(Goals)].Position);
    }
}
