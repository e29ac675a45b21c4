/*
 * Gives the one-against-one and two-against-two wall tables a shared row; TSelf keeps their
 * DBTable types apart.
 */
namespace Lanekeep.DataTables;

/// <summary>The wall segments of a map.</summary>
public abstract class MapWallTable<TSelf> : DBTable<TSelf, MapWallTable<TSelf>.Row, string>
    where TSelf : MapWallTable<TSelf>, new()
{
    public sealed class Row
    {
        public string StartPoint = "";
        public string EndPoint = "";
    }
}
