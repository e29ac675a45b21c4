namespace Lanekeep.Client;

/// <summary>The guide's portraits, by their numbers.</summary>
enum GuideMood
{
    Talks,
    Points,
    Alarmed,
    Cheers,
}
