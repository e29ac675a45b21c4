using static Global.CDefine;

namespace Lanekeep.Client;

/// <summary>Times the conditions of one unit view.</summary>
public sealed class ConditionMgr
{
    readonly List<Condition> _listCon = [];

    /// <summary>Starts a condition, or sets the time that is left of it.</summary>
    public void add(ConditionType eCondition, float fTime)
    {
        if (findCondition(eCondition) is { } running)
            running._fTick = fTime;
        else
            _listCon.Add(new Condition(eCondition) { _fTick = fTime });
    }

    public Condition? findCondition(ConditionType eCondition)
    {
        foreach (var condition in _listCon)
        {
            if (condition._eConditon == eCondition)
                return condition;
        }

        return null;
    }

    /// <summary>A condition whose time is up counts until <see cref="update"/> has ended it.</summary>
    public bool isActive(ConditionType eCondition) => findCondition(eCondition) is not null;

    /// <summary>Lets a step pass and ends one condition at most, the oldest that is due; gives it, or Max.</summary>
    public ConditionType update()
    {
        foreach (var condition in _listCon)
            condition._fTick -= GameTime.Delta;

        if (_listCon.Find(static condition => condition._fTick <= 0) is not { } ended)
            return ConditionType.Max;

        _listCon.Remove(ended);
        return ended._eConditon;
    }

    public void clear() => _listCon.Clear();

    public sealed class Condition(ConditionType type)
    {
        public ConditionType _eConditon { get; } = type;

        /// <summary>The seconds that are left.</summary>
        public float _fTick { get; set; }
    }
}
