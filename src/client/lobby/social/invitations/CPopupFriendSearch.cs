namespace Lanekeep.Client;

/// <summary>The box in which a player is asked by nickname to be a friend.</summary>
public sealed class CPopupFriendSearch
{
    public TextField _searchNickName = null!;

    /// <summary>The nickname that was last asked for.</summary>
    public string _lastNickName = "";
}
