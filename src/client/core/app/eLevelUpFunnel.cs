namespace Lanekeep.Client;

/// <summary>A player's level-ups in order: the first one reaches level 2. Each is reported under its name.</summary>
public enum eLevelUpFunnel
{
    Levelup_01,
    Levelup_02,
    Levelup_03,
    Levelup_04,
    Levelup_05,
    Levelup_06,
    Levelup_07,
    Levelup_08,
    Levelup_09,
    Levelup_10,
    Levelup_11,
    Levelup_12,
    Levelup_13,
    Levelup_14,
    Levelup_15,
}
