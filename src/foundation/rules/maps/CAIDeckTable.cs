namespace Global;

/// <summary>The decks of computer opponents.</summary>
public sealed class CAIDeckTable : RuleTable<CAIDeckTable, CAIDeckRecord>
{
    readonly List<CDeckData> _decks = [];

    public override void Clear()
    {
        base.Clear();
        _decks.Clear();
    }

    /// <summary>Draws a deck, which the caller owns. Without loaded decks it holds the first four groups.</summary>
    public CDeckData GetRandomDeck(SRandom? random = null) =>
        (random ?? SRandom.Instance).Pick(_decks) is { } deck
            ? SCopy<CDeckData>.DeepCopy(deck)
            : new CDeckData { GroupList = [0, 1, 2, 3] };

    private protected override void AddRow(RuleRow row)
    {
        var record = CAIDeckRecord.From(row);
        Add(record.ID, record);
        _decks.Add(record.DeckData);
    }
}
