namespace Lanekeep.Bench;

/// <summary>How well a <see cref="ScriptedPlayer"/> plays.</summary>
/// <param name="Name">The prefix of its figures.</param>
/// <param name="SecondsPerAction">The time from one contract, creation or placing to the next.</param>
/// <param name="WaveCost">The population that it gathers before it attacks.</param>
/// <param name="Alertness">The chance that it answers a threat instead of going on with its own attack.</param>
sealed record Skill(string Name, double SecondsPerAction, int WaveCost, double Alertness)
{
    public static readonly Skill Novice = new("novice", SecondsPerAction: 2.4, WaveCost: 0, Alertness: 0.5);
    public static readonly Skill Regular = new("regular", SecondsPerAction: 0.9, WaveCost: 9, Alertness: 1);
}
