/*
 * Samples a match's actors at intervals of a quarter second or more and remembers where and when
 * each last made progress. A unit that should walk but stays near that place for over 8 seconds is
 * reported. Update has to be called as the match is stepped.
 */
using Global;
using PlayServer;

namespace Lanekeep.Bench;

/// <summary>Reports each unit that should be following its route but gets nowhere.</summary>
sealed class StuckWatch(CMatch match, Action<string> report)
{
    const double SampleSeconds = 0.25;
    const double PatienceSeconds = 8;
    const float MinProgress = 0.3f;

    readonly Dictionary<int, (VECTOR3 Pos, double Time)> _lastProgress = [];
    double _nextSample;

    public void Update()
    {
        var now = match.GetElapsedSec();
        if (now < _nextSample)
            return;

        _nextSample = now + SampleSeconds;
        foreach (var actor in match.ActorManager!.ActorTable)
        {
            // Distance is taken from the remembered place, not from the last sample, so slow steps
            // add up to progress.
            if (!ShouldWalk(actor)
                || !_lastProgress.TryGetValue(actor.UnitIdx, out var last)
                || (actor.CurPos - last.Pos).Length >= MinProgress)
            {
                _lastProgress[actor.UnitIdx] = (actor.CurPos, now);
            }
            else if (now - last.Time > PatienceSeconds)
            {
                report($"unit {actor.Record.ID} of seat {actor.UserIdx} is stuck at ({last.Pos.x}, {last.Pos.z}) "
                    + $"on map {match.MapRecord.ID} at {now:0} s");
                // Now minus infinity never exceeds the patience, so the report is not repeated
                // until the unit moves on.
                _lastProgress[actor.UnitIdx] = (actor.CurPos, double.PositiveInfinity);
            }
        }
    }

    static bool ShouldWalk(CActor actor) =>
        actor.UserIdx >= 0 && actor.State == CDefine.StateType.Normal && actor.IsMovePossible();
}
