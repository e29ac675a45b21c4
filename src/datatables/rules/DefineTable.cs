/*
 * Declares the match settings, with a string key and text for each value. Even numeric settings
 * such as MaxPop are strings here, so code that calculates with them must parse them first.
 */
namespace Lanekeep.DataTables;

/// <summary>The match settings, as one row of text.</summary>
public sealed class DefineTable : DBTable<DefineTable, DefineTable.Row, string>
{
    public sealed class Row
    {
        public string MatchSec = "";
        public string InitMana = "";
        public string ManaRegen = "";
        public string MaxPop = "";
        public string TotalTimeStep = "";
        public string MonsterTimeStep = "";
        public string NexusHp = "";
        public string MaxMatchReward = "";
        public string SeasonInitMedal = "";
        public string FriendMatchLevel = "";
        public string DashSpeedRate = "";
    }
}
