namespace Global;

/// <summary>The process-wide simulation clock, on which local battles run. It starts at 0 and is never reset.</summary>
public static class CDateTime
{
    public static SimulationClock Clock { get; } = new();

    public static double GetTime() => Clock.GetTime();

    /// <summary>Advances the clock by the last frame's length in seconds.</summary>
    public static void Update(float deltaTime) => Clock.Update(deltaTime);
}
