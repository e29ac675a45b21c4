namespace Lanekeep.DataTables;

/// <summary>Castles and neutrals, as text. The rows that share a key form one spawn set.</summary>
public sealed class DBMap_SpawnTable : DBTable<DBMap_SpawnTable, DBMap_SpawnTable.Row, string>
{
    public sealed class Row
    {
        public string spawn_idx = "";
        public string user_idx = "";
        public string unit_idx = "";
        public string line_idx = "";
        public string pos = "";
        public string spawn_delay = "";
        public string respawn_delay = "";
        public string spawn_count = "";
        public string notice = "";
        public string level = "";
    }
}
