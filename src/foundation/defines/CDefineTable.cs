/*
 * Gives shared access to the match settings: the getters read through to the current DefineValue
 * record, so replacing that record switches them all at once. Load writes into the record in place
 * and resets nothing first, so after a bad cell the settings read before it are new and the rest
 * keep their former values.
 */
namespace Global;

/// <summary>Holds the process-wide match settings.</summary>
public sealed class CDefineTable : SSingleton<CDefineTable>
{
    public CDefineValue DefineValue { get; set; } = new();

    public int MatchSec => DefineValue.MatchSec;
    public int InitMana => DefineValue.InitMana;
    public List<CTimeValue> ManaRegen => DefineValue.ManaRegen;
    public List<CTimeValue> MaxUnitCost => DefineValue.MaxUnitCost;
    public List<float> NexusHp => DefineValue.NexusHp;
    public int MaxMatchReward => DefineValue.MaxMatchReward;
    public int SeasonInitMedal => DefineValue.SeasonInitMedal;
    public float DashSpeedRate => DefineValue.DashSpeedRate;

    public int GetMaxUnitCost(double elapsed) => DefineValue.GetMaxUnitCost(elapsed);

    /// <summary>
    /// Grades count from 1: with levels [3, 5, 7], grade 2 gives 5, while grades 0 and 4 give 1.
    /// </summary>
    public int GetFriendMatchUnitLevel(int grade) => DefineValue.GetFriendMatchUnitLevel(grade);

    public int GetFriendMatchNexusLevel() => DefineValue.GetFriendMatchNexusLevel();

    /// <summary>Fills the current record from the first data row, up to the first bad cell.</summary>
    public bool Load(string? text) => RuleFile.Read(text, rows =>
        Fill(DefineValue, rows.FirstOrDefault() ?? throw new FormatException("The match settings have no data row.")));

    static void Fill(CDefineValue settings, RuleRow row)
    {
        settings.MatchSec = row.Int("MatchSec");
        settings.InitMana = row.Int("InitMana");
        settings.ManaRegen = row.Json<List<CTimeValue>>("ManaRegen");
        // The column name differs from the field's. GetMaxUnitCost stops at the first step later
        // than the asked second, so the cell must list rising times.
        settings.MaxUnitCost = row.Json<List<CTimeValue>>("MaxPop");
        settings.TotalTimeStep = row.Json<List<CTimeValue>>("TotalTimeStep");
        settings.MonsterTimeStep = row.Json<List<CTimeValue>>("MonsterTimeStep");
        settings.NexusHp = row.Json<List<float>>("NexusHp");
        settings.MaxMatchReward = row.Int("MaxMatchReward");
        settings.SeasonInitMedal = row.Int("SeasonInitMedal");
        settings.FriendMatchLevel = row.Json<List<int>>("FriendMatchLevel");
        settings.DashSpeedRate = row.Float("DashSpeedRate");
    }
}
