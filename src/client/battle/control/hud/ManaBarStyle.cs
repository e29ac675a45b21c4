namespace Lanekeep.Client;

/// <summary>What a spent-mana marker floats over.</summary>
public enum ManaBarStyle
{
    CharacterBar,
    UIBar,
}
