/*
 * Holds the hint texts and images for three units and a building; DBStagetutorialTableEx derives
 * from this class to search its rows.
 */
namespace Lanekeep.DataTables;

/// <summary>The hint pages shown before a stage; see <see cref="DBStagetutorialTableEx"/>.</summary>
public class DBStagetutorialTable : DBTable<DBStagetutorialTable, DBStagetutorialTable.Row, int>
{
    public sealed class Row
    {
        public int Index;
        /// <summary>
        /// getStageTable returns the first row with this number, so a second page for the same
        /// stage stays hidden.
        /// </summary>
        public int StageIndex;
        public string Unit1info = "";
        public string Unit2info = "";
        public string Unit3info = "";
        public string Unit1image = "";
        public string Unit2image = "";
        public string Unit3image = "";
        public string Buildinginfo = "";
        public string Buildingimage = "";
    }
}
