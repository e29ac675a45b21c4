namespace Lanekeep.Server;

public sealed partial record ServerSettings
{
    /// <summary>How long a search waits for people before computer players take the empty seats.</summary>
    public double ComputerSeatAfterSec { get; init; } = 4;

    /// <summary>How many times longer computer opponents wait for mana, by the tier of the people they face.</summary>
    public float[] ComputerManaHandicap { get; init; } = [2, 1.65f, 1.4f, 1.25f, 1.1f, 1];

    /// <summary>How long a simulated friend takes to accept an invitation.</summary>
    public double SimulatedAnswerSec { get; init; } = 2;

    /// <summary>The medals for beating an equal opponent. A stronger one is worth more, a weaker one less.</summary>
    public int MedalsForWin { get; init; } = 30;

    /// <summary>The medals that losing to an equal opponent costs.</summary>
    public int MedalsForLoss { get; init; } = 20;

    /// <summary>The weight of each chest that a victory can bring, by chest id.</summary>
    public Dictionary<int, double> VictoryChests { get; init; } =
        new() { [2] = 58, [3] = 28, [4] = 10.5, [5] = 3, [6] = 0.5 };

    public int DailyFreeChallengeResets { get; init; } = 1;

    /// <summary>Simulated players fight exhibitions until a list of highlights has this many entries.</summary>
    public int MinHighlights { get; init; } = 3;
}
