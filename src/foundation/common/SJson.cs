using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace SCommon;

/// <summary>
/// JSON by public fields and properties. Reading is forgiving, as hand-written data needs: a number may be quoted,
/// and a text may be a bare number.
/// </summary>
public static class SJson
{
    const char ByteOrderMark = '\uFEFF';

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        Converters = { new LenientTextConverter() },
    };

    public static string RemoveBOM(string json) => json.StartsWith(ByteOrderMark) ? json[1..] : json;

    /// <exception cref="JsonException">The text is malformed, of another shape, or just <c>null</c>.</exception>
    public static T JsonToObject<T>(string json) =>
        JsonSerializer.Deserialize<T>(RemoveBOM(json), Options)
        ?? throw new JsonException($"Expected {typeof(T).Name} but found null.");

    public static string ObjectToJson(object? obj) => JsonSerializer.Serialize(obj, Options);
}
