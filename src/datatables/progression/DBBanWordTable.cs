/*
 * Keyed by Index, so finding a word takes a scan of the rows.
 */
namespace Lanekeep.DataTables;

/// <summary>Nicknames that are refused.</summary>
public sealed class DBBanWordTable : DBTable<DBBanWordTable, DBBanWordTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        public string BanWord = "";
    }
}
