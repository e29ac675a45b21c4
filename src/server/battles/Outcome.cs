namespace Lanekeep.Server;

/// <summary>How a battle went for one player.</summary>
enum Outcome
{
    Win,
    Draw,
    Loss,
}
