/*
 * Declares the columns that the lane graph tables share. TSelf is the concrete table, so each
 * subclass has its own instance, rows and Row type, and loading one leaves the other untouched.
 */
namespace Lanekeep.DataTables;

/// <summary>The way points of a lane graph.</summary>
public abstract class PathTable<TSelf> : DBTable<TSelf, PathTable<TSelf>.Row, string>
    where TSelf : PathTable<TSelf>, new()
{
    public sealed class Row
    {
        public string ID = "";
        public string Pos = "";
        public string Line = "";
        public string Link = "";
        public string Nexus = "";
        public string Srt = "";
        public string Dst = "";
        public string Lookat = "";
        public string NexusList = "";
        public string SpellLineList = "";
    }
}
