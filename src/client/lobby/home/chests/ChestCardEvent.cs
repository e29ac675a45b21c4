namespace Lanekeep.Client;

/// <summary>Tells the opening sequence that a card has been revealed.</summary>
public sealed class ChestCardEvent : Component
{
    public void EventCardEnd() => UIBoxOpenResult.instance.OrNull()?.EventCardEnd();
}
