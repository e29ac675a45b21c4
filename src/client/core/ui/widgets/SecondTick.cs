namespace Lanekeep.Client;

/// <summary>Spares a screen from building the text of a countdown in every frame.</summary>
public sealed class SecondTick
{
    long _second;
    long _frame;

    /// <summary>Ask in every frame: true once a second, and at once when the screen has been away.</summary>
    public bool IsDue()
    {
        long second = SClock.UtcNow.Ticks / TimeSpan.TicksPerSecond;
        bool isDue = second != _second || GameTime.FrameCount != _frame + 1;
        (_second, _frame) = (second, GameTime.FrameCount);
        return isDue;
    }
}
