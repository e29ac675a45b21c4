/*
 * Lists achievements with their rewards kept as unparsed text.
 */
namespace Lanekeep.DataTables;

/// <summary>The achievements.</summary>
public sealed class DBAchievement_infoTable : DBTable<DBAchievement_infoTable, DBAchievement_infoTable.Row, int>
{
    public sealed class Row
    {
        /// <summary>
        /// The key. If a number occurs twice, getTable returns the earlier row, and the later one
        /// is reached only through the list or its position.
        /// </summary>
        public int AchievementNumber;
        public int AchievementGroupIndex;
        public string AchievementName = "";
        public string AchievementId_Aos = "";
        public string AchievementId_Ios = "";
        public int AchievementCount;
        public string AchievementReward = "";
    }
}
