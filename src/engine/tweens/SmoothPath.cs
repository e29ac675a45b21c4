namespace Lanekeep.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be travelled at an even pace.</summary>
sealed class SmoothPath
{
    const int StepsBetweenPoints = 16;

    readonly Vector3[] _points;
    readonly float[] _distances;

    public SmoothPath(Vector3[] points)
    {
        _points = points;
        _distances = new float[(points.Length - 1) * StepsBetweenPoints + 1];
        for (int step = 1; step < _distances.Length; step++)
            _distances[step] = _distances[step - 1] + Vector3.Distance(AtStep(step - 1), AtStep(step));
    }

    /// <summary>The point after a share of the curve's length.</summary>
    public Vector3 At(float share)
    {
        float distance = Math.Max(0, share) * _distances[^1];
        if (distance >= _distances[^1])
            return _points[^1];

        int step = 0;
        while (_distances[step + 1] <= distance)
            step++;
        return AtStep(step + (distance - _distances[step]) / (_distances[step + 1] - _distances[step]));
    }

    /// <summary>The way to the point a little ahead; at the end, the way that the curve came.</summary>
    public Vector3 Heading(float share, float ahead)
    {
        float from = Math.Min(share, 1 - ahead);
        return At(from + ahead) - At(from);
    }

    Vector3 AtStep(float step)
    {
        int index = Math.Min((int)step / StepsBetweenPoints, _points.Length - 2);
        float t = step / StepsBetweenPoints - index;
        Vector3 start = _points[index], end = _points[index + 1];
        var before = index > 0 ? _points[index - 1] : 2 * start - end;
        var after = index + 2 < _points.Length ? _points[index + 2] : 2 * end - start;

        var linear = end - before;
        var square = 2 * before - 5 * start + 4 * end - after;
        var cubic = 3 * (start - end) + after - before;
        return start + (linear + (square + cubic * t) * t) * t / 2;
    }
}
