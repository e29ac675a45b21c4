/*
 * Counts the time since entry and asks for E_IDLE once it exceeds FieldLoadtime.
 */
namespace Lanekeep.Client;

/// <summary>A new unit, half transparent until it takes part.</summary>
public sealed class StateStandby : StateBase
{
    float _fTime;

    public override void enter()
    {
        _fTime = 0;
        _actor.setTransparency(true);
    }

    public override void update()
    {
        _fTime += GameTime.Delta;
        if (_fTime > _actor._tHeroStat_Stat.FieldLoadtime)
            _actor.changeState(eTypeState.E_IDLE);
    }

    /// <summary>
    /// Sits in leave so that the unit takes part whichever state follows, even death.
    /// </summary>
    public override void leave() => _actor.takePart();
}
