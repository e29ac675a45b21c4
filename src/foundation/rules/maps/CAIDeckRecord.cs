/*
 * Builds a deck from one rule row; a bad cell throws a FormatException, which ends the table's
 * load.
 */
namespace Global;

/// <summary>A deck for computer opponents.</summary>
public sealed class CAIDeckRecord
{
    public int ID { get; init; }
    public CDeckData DeckData { get; init; } = new();

    internal static CAIDeckRecord From(RuleRow row) => new()
    {
        ID = row.Int("id"),
        DeckData = new CDeckData { GroupList = row.Json<List<int>>("deck") },
    };
}
