using System.Text.Json;

namespace Lanekeep.DataTables;

/// <summary>Reads cells that hold JSON lists of integers. A cell that holds anything else throws.</summary>
internal static class JsonCell
{
    public static int[] Integers(string cell) => Read<int[]>(cell);

    public static int[][] IntegerLists(string cell) => Read<int[][]>(cell);

    private static T Read<T>(string cell) =>
        JsonSerializer.Deserialize<T>(cell) ?? throw new JsonException($"The cell \"{cell}\" is not a list.");
}
