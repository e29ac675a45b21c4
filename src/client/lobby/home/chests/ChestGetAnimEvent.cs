namespace Lanekeep.Client;

/// <summary>Tells the chest list that a new chest has landed in its slot.</summary>
public sealed class ChestGetAnimEvent : Component
{
    public void EventChestGetAniEnd() => UIBoxList.instance.OrNull()?.EventGetGachaEnd();
}
