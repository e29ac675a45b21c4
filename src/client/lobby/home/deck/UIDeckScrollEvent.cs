namespace Lanekeep.Client;

/// <summary>Sits on the deck screen's scroll view, and closes the open option when a drag ends.</summary>
public sealed class UIDeckScrollEvent : Component
{
    protected override void OnCreated() =>
        Object.Require<ScrollView>().DragEnded += _ => UIDeck.instance.OrNull()?.hideAllOptionBtns();
}
