using static Global.CDefine;
using static Lanekeep.Client.StateBase.eTypeState;

namespace Lanekeep.Client;

public partial class ActorUnit
{
    /// <summary>The health that applies once a kick back to the spawn point is over.</summary>
    int _hpDelay;

    Material? _matDmg, _matDmgChill, _matChill, _matDefault;

    public int _hp { get; protected set; }

    public int _hpMax { get; private set; }

    /// <summary>The maximum that the unit was spawned with.</summary>
    public int _hpMaxOrigin { get; private set; }

    /// <summary>Null once the unit is removed.</summary>
    public HpBar? _hpBar { get; private set; }

    public virtual int getHpMax() => _hpMax;

    /// <summary>How far a castle is damaged; other units have no steps.</summary>
    public virtual int getHpStep() => 0;

    public virtual Vector3 getHpBarPos() => Position + Vector3.UnitZ * _tHeroStat_Info.HpbarLocation;

    /// <summary>Takes the reported health, and dies if none is left.</summary>
    public virtual void setHp(int hp)
    {
        if (curState() == E_DIE)
            return;

        ShowDebugHealthChange(hp - _hp);
        if (Has(ConditionType.Respawned))
            _hpDelay = hp;
        else
            _hp = Math.Max(hp, 0);

        if (_hp < 1)
            changeState(E_DIE);
        else
            damage();
    }

    protected virtual void setLevel() => _hpBar?.setLevel(_level);

    protected virtual void createHpBar() => createHpBar(HpBar.PathFor(_tHeroStat_Stat.Hitbox));

    protected void createHpBar(string strRes)
    {
        _hpBar = BattlePools.Take<HpBar>(BattlePools.InGameUI, strRes);
        _hpBar.setParent(this);
        _hpBar.setTeam(this);
        _hpBar.init();
    }

    void createMaterial()
    {
        _matDmg = Resources.LoadMaterial(UnitMaterials.FlashOf(Side, chilled: false));
        _matDmgChill = Resources.LoadMaterial(UnitMaterials.FlashOf(Side, chilled: true));
        _matChill = Resources.LoadMaterial(UnitMaterials.Chill);
    }
}
