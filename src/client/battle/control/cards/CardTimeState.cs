namespace Lanekeep.Client;

/// <summary>Which of a card's timers is running.</summary>
public enum CardTimeState
{
    NotEvent,
    Building,
    Contracting,
}
