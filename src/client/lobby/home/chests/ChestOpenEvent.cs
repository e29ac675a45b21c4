namespace Lanekeep.Client;

/// <summary>Tells the opening sequence that the chest's lid is up.</summary>
public sealed class ChestOpenEvent : Component
{
    public void EventChestOpenEnd() => UIBoxOpenResult.instance.OrNull()?.EventBoxOpenEnd();
}
