using System.Text.Json;

namespace Lanekeep.Client;

/// <summary>Reads JSON that the game can do without. What cannot be read is logged as a warning.</summary>
static class TolerantJson
{
    /// <summary>Null when the text cannot be read.</summary>
    /// <param name="json">The text.</param>
    /// <param name="subject">What it is, for the warning.</param>
    public static T? Read<T>(string json, string subject) where T : class
    {
        try
        {
            return SJson.JsonToObject<T>(json);
        }
        catch (JsonException exception)
        {
            Log.Warning($"Cannot read {subject}: {exception.Message}");
            return null;
        }
    }

    /// <summary>The entries of a table's cell, such as rewards or prices; none when it cannot be read.</summary>
    public static List<T> ReadList<T>(string cell) =>
        Read<List<T>>(cell, $"\"{cell}\" as a list of {typeof(T).Name}") ?? [];
}
