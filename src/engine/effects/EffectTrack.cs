/*
 * Joins the points of a recipe's track lines into segments and maps a share of their combined
 * length to a point on them, which is where ParticleLayer puts a birth's centre.
 */
namespace Lanekeep.Engine;

/// <summary>Lines along which an effect's particles are born, such as a road.</summary>
sealed class EffectTrack
{
    readonly (Vector2 From, Vector2 To)[] _segments;

    public EffectTrack(List<RecipeLine> lines)
    {
        // Zero-length segments are dropped so that At never divides by zero.
        _segments = [.. lines.SelectMany(ReadSegments).Where(segment => segment.From != segment.To)];
        if (_segments.Length == 0)
            throw lines[0].Error("a track needs two different points");
        Length = _segments.Sum(segment => Vector2.Distance(segment.From, segment.To));
    }

    /// <summary>
    /// ParticleLayer multiplies its count by this, so counts on a track are per world unit.
    /// </summary>
    public float Length { get; }

    public float Reach => _segments.Max(segment => Math.Max(segment.From.Length(), segment.To.Length()));

    public Vector2 At(float share)
    {
        // With segments 3 and 1 long, share 0.875 is distance 3.5, halfway along the second.
        float distance = share * Length;
        foreach (var (from, to) in _segments)
        {
            float length = Vector2.Distance(from, to);
            if (distance <= length)
                return Vector2.Lerp(from, to, distance / length);
            distance -= length;
        }

        // Rounding can leave a remainder past the last segment.
        return _segments[^1].To;
    }

    static IEnumerable<(Vector2 From, Vector2 To)> ReadSegments(RecipeLine line)
    {
        List<Vector2> points = [.. line.Words.Select(line.ToPoint)];
        // Three points give two segments, a single one none.
        return points.Zip(points.Skip(1));
    }
}
