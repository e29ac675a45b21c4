namespace Lanekeep.Client;

/// <summary>The parts of the community screen's trade tab.</summary>
public sealed class TradeInfo
{
    /// <summary>The panel with the player's own request.</summary>
    public UIItemTrade _userTradeInfo = null!;

    public static ListMetrics Rows => new(DefaultHeight: 656, RowsThatFit: 3, RowHeight: 215, Margin: 10);

    /// <summary>A row for each open request of a friend. Those that the player cannot help with are hidden.</summary>
    public RowList<UIItemTrade> _listFriendTradeInfo { get; } = new(UIItemTrade.Template, Rows);
}
