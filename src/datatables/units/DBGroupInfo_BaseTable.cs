namespace Lanekeep.DataTables;

/// <summary>The card groups that decks are made of.</summary>
public sealed class DBGroupInfo_BaseTable : DBTable<DBGroupInfo_BaseTable, DBGroupInfo_BaseTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public string BuildingName = "";
        public string BuildingScript = "";

        /// <summary>JSON list of the group's unit ids, in tier order.</summary>
        public string Group = "";

        public string EmblemIcon = "";
        public string BuildingIcon = "";

        /// <summary>Above 0 when the deck screen offers the group.</summary>
        public int Update;
    }
}
