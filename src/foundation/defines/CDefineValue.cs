namespace Global;

/// <summary>The match settings, which the play server sends after the login. Steps are in rising time.</summary>
public sealed class CDefineValue : NetRecord
{
    public int MatchSec;
    public int InitMana;

    /// <summary>The seconds that one mana point takes.</summary>
    public List<CTimeValue> ManaRegen = [];
    public List<CTimeValue> MaxUnitCost = [];

    /// <summary>The colours of the match clock.</summary>
    public List<CTimeValue> TotalTimeStep = [];

    /// <summary>The colours of the neutral-spawn clock.</summary>
    public List<CTimeValue> MonsterTimeStep = [];

    /// <summary>The castle health ratios that earn stars, highest first.</summary>
    public List<float> NexusHp = [];

    /// <summary>The matches a day that pay a reward.</summary>
    public int MaxMatchReward;
    public int SeasonInitMedal;

    /// <summary>The unit level of friendly matches by grade. The last entry is also the castle's level.</summary>
    public List<int> FriendMatchLevel = [];
    public float DashSpeedRate;

    /// <summary>The unit-cost cap at a match second. The first step also covers the time before it.</summary>
    public int GetMaxUnitCost(double elapsed)
    {
        if (MaxUnitCost is not [var current, ..])
            return 0;

        foreach (var step in MaxUnitCost)
        {
            if (step.Time > elapsed)
                break;
            current = step;
        }
        return (int)current.Value;
    }

    public int GetFriendMatchUnitLevel(int grade) =>
        grade >= 1 && grade <= FriendMatchLevel.Count ? FriendMatchLevel[grade - 1] : 1;

    public int GetFriendMatchNexusLevel() => GetFriendMatchUnitLevel(FriendMatchLevel.Count);

    protected override void Fields(NetFields f) => f
        .Field(ref MatchSec)
        .Field(ref InitMana)
        .RequireSoundCount().Field(ManaRegen)
        .RequireSoundCount().Field(MaxUnitCost)
        .RequireSoundCount().Field(TotalTimeStep)
        .RequireSoundCount().Field(MonsterTimeStep)
        .RequireSoundCount().Field(NexusHp)
        .Field(ref MaxMatchReward)
        .Field(ref SeasonInitMedal)
        .RequireSoundCount().Field(FriendMatchLevel)
        .Field(ref DashSpeedRate);
}
