namespace Lanekeep.Server;

/// <summary>A recorded battle as the lists know it. It is saved as JSON beside the recording.</summary>
sealed class Replay
{
    /// <summary>Clients refuse to play a battle of this age.</summary>
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(4);

    public CReplayData Data = new();

    /// <summary>The tier among whose highlights it is listed; null when it is no highlight.</summary>
    public int? HighlightTier;

    public bool IsTeam() => Data.ReplayUserList.Count > CDefine.PersonMatchUser;

    public bool HasExpired() => SClock.UtcNow - Data.Date >= Lifetime;

    public bool Features(Player player) => Data.ReplayUserList.Exists(user => user.UserData.UserID == player.UserID);
}
