namespace Lanekeep.Client;

/// <summary>What one friend invites another to.</summary>
public enum InvitationKind
{
    None,

    /// <summary>To fight side by side, two against two.</summary>
    Party,

    /// <summary>To fight each other.</summary>
    FriendMatch,
}
