namespace Lanekeep.Client;

/// <summary>What the match clock is doing.</summary>
public enum TimeState
{
    Stop,
    Play,
    Pause,

    /// <summary>Mana gathers, but the match time and the cards' timers stand still.</summary>
    Tutorial,
}
