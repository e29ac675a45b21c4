namespace PlayServer;

/// <summary>Decides which way a body slides when it meets another exactly head-on: right and left in turn.</summary>
public sealed class SlideCounter
{
    uint m_RandomSlide;

    /// <summary>The counter of every map that was not given one of its own.</summary>
    public static SlideCounter Shared { get; } = new();

    public bool NextIsRight() => m_RandomSlide++ % 2 == 0;
}
