namespace Lanekeep.Client;

/// <summary>The holders of the battle's interface, by the names of their objects.</summary>
public enum UIRootObjects
{
    TopInfoLayout,

    /// <summary>The spell and emoticon buttons.</summary>
    AuctionLayout,
    ManaLayout,

    /// <summary>The deck.</summary>
    BuildLayout,
    BuildBGLayout,
    MainGameLayout,
    CardUIPoolRoot,

    /// <summary>The upper half of the display, which slides as one.</summary>
    TopEventLayout,

    /// <summary>The lower half of the display, which slides as one.</summary>
    BottomEventLayout,
    Max,
}
