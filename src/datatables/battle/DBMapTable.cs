/*
 * Keeps every column of a map as raw text, so loading checks only that the cells exist and a
 * malformed value shows up where it is used.
 */
namespace Lanekeep.DataTables;

/// <summary>The maps, by their id as plain decimal text.</summary>
public sealed class DBMapTable : DBTable<DBMapTable, DBMapTable.Row, string>
{
    public sealed class Row
    {
        public string map_idx = "";
        public string match_type = "";
        public string spawn_idx = "";
        public string path_finder = "";
        public string wall_data = "";
        public string pvp = "";
        public string mana_regen = "";
        public string resource_map = "";
        public string resource_fog = "";
    }
}
