namespace Lanekeep.Server;

/// <summary>All that is stored about a player. It is saved as JSON, so field names are part of the format.</summary>
public sealed partial class Account
{
    public CUserData User = new();

    /// <summary>The publisher's id that opens this account; empty when none does.</summary>
    public string PlayerId = "";

    /// <summary>The hash of the token of the first login; empty until then.</summary>
    public string TokenHash = "";

    /// <summary>The id chosen at a sign-up. It never stands in for <see cref="PlayerId"/>.</summary>
    public string OwnId = "";

    public string PasswordHash = "";
    public bool IsSimulated;

    /// <summary>When the next daily reset is due for this account.</summary>
    public DateTime NextReset;

    public List<CMailData> Mailbox = [];
    public List<string> Friends = [];
    public CTradeData Trade = new();
    public COrvikInviteList Invitations = new();
    public HashSet<int> PaidTutorials = [];
    public HashSet<string> UsedCoupons = [];

    /// <summary>The store transactions that have been credited.</summary>
    public HashSet<string> Transactions = [];

    /// <summary>Whether a simulated player has asked to be this player's friend yet.</summary>
    public bool WasGreeted;
}
