namespace Lanekeep.DataTables;

/// <summary>The frame times of units or of castle parts, whichever file was loaded last.</summary>
public sealed class DBAniFrameTimeTable : DBTable<DBAniFrameTimeTable, DBAniFrameTimeTable.Row, int>
{
    public sealed class Row
    {
        public int UnitIndex;
        public int AniType;

        /// <summary>The second at which each frame ends, separated by commas.</summary>
        public string FrameTime = "";
    }
}
