namespace Lanekeep.Client;

/// <summary>
/// Has a ring of copies of one unit attack its middle over and over, to tune the attack's timing and the places from
/// which its projectile leaves.
/// </summary>
public sealed partial class UnitAnimTimeTest : Component
{
    /// <summary>Puts the next volley so far off that only the next attack brings it about.</summary>
    const float NoLaunchDue = -1000;

    /// <summary>From place i the middle lies in the <see cref="Facing"/> sector i.</summary>
    static readonly Vector2[] _arrPos =
    [
        new(0, -2), new(-1, -2), new(-2, -2), new(-2, -1), new(-2, 0), new(-2, 1), new(-2, 2), new(-1, 2),
        new(0, 2), new(1, 2), new(2, 2), new(2, 1), new(2, 0), new(2, -1), new(2, -2), new(1, -2),
    ];

    /// <summary>The launch offset of each sector, as x and z.</summary>
    public readonly Vector2[] _arrPosProjectile = new Vector2[Facing.Sectors];

    public Template? _goPrefUnit, _goProjectile;

    /// <summary>The projectile is lobbed.</summary>
    public bool _bTrajectory;

    public float _fTimeAttack = 1, _fRepeatTime = 2, _fLaunchTime = 0.5f, _fSpeedProjectile = 0.5f, _fTimeWalk = 1;

    SceneObject[] _arrUnit = [];
    float _fRepeatTick;
    float _fLaunchTick = NoLaunchDue;

    /// <summary>Starts the keys of the stored values, and finds the unit in the tables.</summary>
    string UnitName => Path.GetFileName(_goPrefUnit?.Name) ?? "";

    /// <summary>Takes the values that the battle uses. Changes nothing for a unit that the tables lack.</summary>
    public void callbackBtnLoadFromTable()
    {
        if (DBHeroStat_InfoTable.instance.GetRowList().Find(row => row.Res == UnitName) is not { } unit
            || DBHeroStat_StatTable.instance.getTable(unit.Index) is not { } stat
            || DBHeroStat_SkillTable.instance.getTable(stat.UnitSkill1) is not { } skill)
        {
            return;
        }

        _fSpeedProjectile = skill.ProjectileSpeed;
        _fLaunchTime = skill.SkillimpactTime;
        _fTimeAttack = skill.AniTime;
        _fRepeatTime = skill.CoolTime;
        for (var sector = 0; sector < Facing.Sectors; sector++)
            _arrPosProjectile[sector] = unit.GetLaunchOffset(sector);
    }

    /// <summary>Keeps the values on this device, for the next time that the scene is opened.</summary>
    public void callbackBtnSaveTemporary()
    {
        Store("_fAnimSpeed", _fTimeAttack);
        Store("_fRepeatTime", _fRepeatTime);
        Store("_fLaunchTime", _fLaunchTime);
        Store("_fSpeed", _fSpeedProjectile);
        Store("_fTimeWalk", _fTimeWalk);
        foreach (var (sector, offset) in _arrPosProjectile.Index())
        {
            Store($"{sector}_x", offset.X);
            Store($"{sector}_y", offset.Y);
        }

        Device.Preferences.Save();
    }

    protected override void OnCreated()
    {
        UnitAniMgr.Instance.InitMgr(true);
        Pool.create();
        DBHeroStat_BaseTable.create(DBTableBase.DataRoot + "DBHeroStat_Base");
        DBHeroStat_InfoTable.create(DBTableBase.DataRoot + "DBHeroStat_Info");
        DBHeroStat_SkillTable.create(DBTableBase.DataRoot + "DBHeroStat_Skill");
        DBHeroStat_StatTable.create(DBTableBase.DataRoot + "DBHeroStat_Stat");
        if (_goPrefUnit is { } template)
            _arrUnit = [.. Enumerable.Range(0, _arrPos.Length).Select(place => PlaceCopy(template, place))];
    }

    protected override void OnFirstFrame()
    {
        _fTimeAttack = Stored("_fAnimSpeed", otherwise: 1);
        _fRepeatTime = Stored("_fRepeatTime", otherwise: 2);
        _fLaunchTime = Stored("_fLaunchTime");
        _fSpeedProjectile = Stored("_fSpeed", otherwise: 0.5f);
        _fTimeWalk = Stored("_fTimeWalk", otherwise: 0.5f);
        for (var sector = 0; sector < Facing.Sectors; sector++)
            _arrPosProjectile[sector] = new Vector2(Stored($"{sector}_x"), Stored($"{sector}_y"));
    }

    protected override void OnFrame()
    {
        _fRepeatTick += GameTime.Delta;
        if (_fRepeatTick >= _fRepeatTime)
        {
            _fRepeatTick = _fLaunchTick = 0;
            Array.ForEach(_arrUnit, unit => unit.Require<UnitActionControl>().Attack(_fTimeAttack));
        }

        _fLaunchTick += GameTime.Delta;
        if (_fLaunchTick >= _fLaunchTime)
        {
            _fLaunchTick = NoLaunchDue;
            Fire();
        }
    }

    static Vector3 OnField(Vector2 place) => new(place.X, 0, place.Y);

    static SceneObject PlaceCopy(Template unit, int place) =>
        Scenes.Add(DevScene.Figure(unit).Named($"[{place}]").At(OnField(_arrPos[place])));

    void Fire()
    {
        if (_goProjectile is null)
            return;

        foreach (var (unit, offset) in _arrUnit.Zip(_arrPosProjectile))
        {
            EffectMgr.createEffectProjectile(
                _goProjectile, unit.Position + OnField(offset), Vector3.Zero, _fSpeedProjectile, _bTrajectory);
        }
    }

    void Store(string key, float value) => Device.Preferences.SetFloat(UnitName + key, value);

    float Stored(string key, float otherwise = 0) =>
        Device.Preferences.GetFloat(UnitName + key) is not 0 and var value ? value : otherwise;
}
