namespace Lanekeep.Client;

/// <summary>Previews the animations: in a grid that the keys steer, or scattered and acting at random.</summary>
public sealed partial class TestUnitAni : Component
{
    const int Columns = 4;

    /// <summary>How far the grid's first place, and the scattered units, lie from the middle.</summary>
    const float Reach = 2;

    static readonly Vector2 _posSnap = new(1.2f);
    static readonly Vector3 GridTilt = new(-90, 0, 0);

    /// <summary>Trusts the tables' first-frame positions instead of looking the frames up by name.</summary>
    public bool _bSetTextureID;

    public SceneObject _objRoot = null!;

    /// <summary>The template of each entry of <see cref="_arrayUnitID"/>.</summary>
    public List<Template> UnitResource = [];

    public List<int> _arrayUnitID = [];
    public List<CastleActionControl> _listCastle = [];

    readonly List<SceneObject> _listUnit = [];
    readonly List<UnitAniControl> _listActiveChar = [];

    bool _start;

    /// <summary>The units are scattered rather than in a grid.</summary>
    bool _testtype;

    public AniDir _nowdir { get; private set; } = AniDir.Bottom;

    /// <summary>The castles' damage step.</summary>
    public int _nowdemage { get; private set; }

    public IReadOnlyList<UnitAniControl> Players => _listActiveChar;

    static Random Chance => Jitter.Source;

    /// <summary>Lays every unit out in the grid.</summary>
    public void StartTest1()
    {
        _testtype = false;
        TotalViewStart();
        ClearUnit();
        foreach (var (place, unitId) in _arrayUnitID.Index())
        {
            var position = new Vector2(place % Columns, place / Columns) * _posSnap - new Vector2(Reach);
            Log.Guard(() => CreateUnit(UnitResource[place], unitId, position).LocalEulerAngles = GridTilt);
        }
    }

    /// <summary>Empties the field for scattered units.</summary>
    public void StartTest2()
    {
        _testtype = true;
        RandomStart();
        ClearUnit();
    }

    /// <summary>Gives every unit another animation, direction and rate each second.</summary>
    public void RandomStart()
    {
        TotalViewStart();
        StartRoutine(ActAtRandom());
    }

    /// <summary>Lets the units go on with what they are playing.</summary>
    public void TotalViewStart()
    {
        _start = true;
        StopRoutines();
    }

    public void ClearUnit()
    {
        _listUnit.ForEach(unit => unit.DestroyNow());
        _listUnit.Clear();
        _listActiveChar.Clear();
    }

    /// <summary>Scatters one more unit. Does nothing to a grid.</summary>
    public void CreateUnit()
    {
        if (!_testtype || _arrayUnitID.Count == 0)
            return;

        var pick = Chance.Next(_arrayUnitID.Count);
        var template = UnitResource.ElementAtOrDefault(pick) ?? UnitResource[0];
        CreateUnit(template, _arrayUnitID[pick], new Vector2(Jitter.Signed(), Jitter.Signed()) * Reach);
    }

    protected override void OnCreated()
    {
        UnitAniMgr.Instance._bSetTextureID = _bSetTextureID;
        UnitAniMgr.Instance.InitMgr(true);
    }

    protected override void OnFirstFrame() => StartTest1();

    protected override void OnFrame()
    {
        if (!_start)
            return;

        if (!_testtype)
            HandleKeys();

        _listActiveChar.ForEach(static player => player.FrameUpdate(GameTime.Delta));
        _listCastle.ForEach(static castle => castle.TestFrameUpdate(GameTime.Delta));
    }

    SceneObject CreateUnit(Template template, int unitId, Vector2 position)
    {
        var unit = DevScene.Figure(template).Named($"Unit_{unitId}").At(new Vector3(position, 0))
            .Set<UnitActionControl>(controller => controller._isAniTest = true)
            .Bind(out UnitAniControl player);
        _listUnit.Add(Scenes.Add(unit, _objRoot));
        player.InitAniInfo(unitId, AniDir.Bottom, AniType.Idle, tower: false);
        _listActiveChar.Add(player);
        return unit;
    }

    IEnumerator<Wait> ActAtRandom()
    {
        while (true)
        {
            foreach (var player in _listActiveChar)
            {
                player.SetAniType((AniType)Chance.Next((int)AniType.Attack + 1), restart: false);
                player.SetDirection(Facing.DirectionOf(Chance.Next(Facing.Sectors)), restart: false);
                player._aniSpeed = 1 + Chance.NextSingle();
            }

            yield return Wait.Seconds(1);
        }
    }
}
