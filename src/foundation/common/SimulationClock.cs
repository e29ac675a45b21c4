namespace Global;

/// <summary>Game time in seconds. It moves only when it is told to.</summary>
public sealed class SimulationClock(double start = 0)
{
    double _seconds = start;

    public double GetTime() => _seconds;

    public void Update(float deltaTime) => _seconds += deltaTime;
}
