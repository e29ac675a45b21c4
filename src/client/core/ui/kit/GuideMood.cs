namespace Lanekeep.Client;

/// <summary>The guide's portraits, by their numbers.</summary>
public enum GuideMood
{
    Talks,
    Points,
    Alarmed,
    Cheers,
}
