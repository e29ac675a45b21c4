namespace Lanekeep.Client;

/// <summary>One player's mana in a replay, counted here since a recording holds only the opening amount.</summary>
public sealed class ReplayManaInfo(GameReourceInfo tuning)
{
    readonly int _maxMana = tuning.MaxMana;

    /// <summary>Despite its name, the seconds that one point takes.</summary>
    float _manaPerSec = tuning.listresourcetimestep[0].secpermana;

    /// <summary>The seconds since the last whole point.</summary>
    float _manaTime;

    /// <summary>The whole points.</summary>
    public int _nowMana { get; set; }

    /// <summary>The whole points' share of the bar.</summary>
    public float _fillAmount => _nowMana > 0 && _maxMana > 0 ? (float)_nowMana / _maxMana : 0;

    /// <summary>The share of the bar that has been gathered towards the next point.</summary>
    public float _nowManaAmount => _manaTime / _manaPerSec / _maxMana;

    public void Update(float deltatime) => _manaTime += deltatime;

    public void AddPoint()
    {
        _nowMana = Math.Min(_nowMana + 1, _maxMana);
        _manaTime = 0;
    }

    /// <summary>Starts the next point afresh, at another rate.</summary>
    public void ResetManaFill(float secondsPerPoint)
    {
        _manaPerSec = secondsPerPoint;
        _manaTime = 0;
    }
}
