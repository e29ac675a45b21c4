namespace Lanekeep.Bake;

/// <summary>What motions add to the rest placement of each joint at one moment.</summary>
public sealed class Pose : Dictionary<Joint, Placement>
{
    /// <summary>Adds a motion at a phase from 0 to 1. Tracks for joints that the figure lacks do nothing.</summary>
    public void Add(Joint figure, Statement motion, float phase)
    {
        foreach (var track in motion.Children)
        {
            var amount = Round(track.Has("wave") ? Cycle(track, phase) : Keyed(track, phase));
            var change = track.Keyword switch
            {
                "shift" => new Placement(amount, default, default),
                "bend" => new Placement(default, amount, default),
                "grow" => new Placement(default, default, amount),
                _ => throw track.Error("a track begins with 'shift', 'bend' or 'grow'."),
            };
            foreach (var joint in figure.Find(track.Name))
                this[joint] = this.GetValueOrDefault(joint) + change;
        }
    }

    static Vector3 Cycle(Statement track, float phase)
    {
        float turns = (phase * track.Number("beats", 1)) - track.Number("lag", 0);
        return track.Vector("about", Vector3.Zero)
            + (track.Vector("wave", Vector3.Zero) * MathF.Cos(turns * MathF.Tau));
    }

    /// <summary>Eases from rest through the keys (phase, x, y, z) and back to rest.</summary>
    static Vector3 Keyed(Statement track, float phase)
    {
        float[] from = [0, 0, 0, 0];
        foreach (float[] to in track.Groups(track.Values, 4).Append([1, 0, 0, 0]))
        {
            if (phase < to[0])
            {
                float eased = Curves.Step(from[0], to[0], phase);
                return Vector3.Lerp(new Vector3(from.AsSpan(1)), new Vector3(to.AsSpan(1)), eased);
            }

            from = to;
        }

        return Vector3.Zero;
    }

    /// <summary>Makes the two halves of a swing equal to the bit, so that their frames are stored once.</summary>
    static Vector3 Round(Vector3 amount) => Vector3.Round(amount * 1000) / 1000;
}
