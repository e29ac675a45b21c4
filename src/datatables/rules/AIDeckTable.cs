namespace Lanekeep.DataTables;

/// <summary>The decks of computer opponents, as text.</summary>
public sealed class AIDeckTable : DBTable<AIDeckTable, AIDeckTable.Row, string>
{
    public sealed class Row
    {
        public string id = "";
        public string deck = "";
    }
}
