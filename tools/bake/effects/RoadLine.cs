namespace Lanekeep.Bake;

/// <summary>Finds the middle line of a road in a way-point graph.</summary>
static class RoadLine
{
    /// <summary>The way points of some lanes from one end to the other, without those that castles stand on.</summary>
    public static List<Vector2> Trace(SourceFile graph, float[] lanes)
    {
        List<Vector2> left =
        [
            .. Csv.Records(graph)
                .Where(row => row["Nexus"].Length == 0 && lanes.Contains(Number(row["Line"])))
                .Select(row => row["Pos"].Trim('[', ']').Split(','))
                .Select(pair => new Vector2(Number(pair[0]), Number(pair[^1]))),
        ];

        // A lane's first row is one of its ends, and each next way point is the nearest that is left.
        List<Vector2> line = [];
        while (left.Count > 0)
        {
            line.Add(line.Count == 0 ? left[0] : left.MinBy(point => Vector2.Distance(point, line[^1])));
            left.Remove(line[^1]);
        }

        return line;
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
