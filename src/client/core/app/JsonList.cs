using System.Text.Json;

namespace Lanekeep.Client;

/// <summary>Reads the cells of the data tables that hold a JSON array, such as rewards and prices.</summary>
static class JsonList
{
    /// <summary>The cell's entries; none when it cannot be read.</summary>
    public static List<T> Read<T>(string cell)
    {
        try
        {
            return SJson.JsonToObject<List<T>>(cell);
        }
        catch (JsonException exception)
        {
            Log.Warning($"Cannot read \"{cell}\" as a list of {typeof(T).Name}: {exception.Message}");
            return [];
        }
    }
}
