namespace Lanekeep.Server;

/// <summary>
/// An account and its connection, if it has one. To change the account call <see cref="Edit"/> and set its fields:
/// the transaction stores it, and the client is told of changed values, new chests and new mail ahead of the next
/// packet. Keep the player between transactions, never its records, which a failed transaction replaces.
/// </summary>
public sealed class Player
{
    ClientView? _view;

    internal Player(World world, Account account, string? storedDocument)
    {
        World = world;
        Account = account;
        StoredDocument = storedDocument;
        AnnouncedPresence = Presence;
    }

    public World World { get; }

    public Account Account { get; internal set; }

    public CUserData Data => Account.User;

    public string UserID => Data.UserID;

    public bool IsSimulated => Account.IsSimulated;

    /// <summary>Whether other players can find this one.</summary>
    public bool IsListed => Data.Nickname.Length > 0 && !Data.Deleted;

    /// <summary>The play session that has proved to be this player; 0 for none.</summary>
    public long SessionKey { get; internal set; }

    /// <summary>Whether a client holds this account and is kept up to date.</summary>
    public bool IsOnline => _view is not null;

    /// <summary>Whether the player can be invited. Simulated players can, except during a match.</summary>
    public bool InLobby
    {
        get => !InMatch && (IsSimulated || field);
        set
        {
            Edit();
            field = value;
        }
    }

    public bool InMatch
    {
        get;
        set
        {
            Edit();
            field = value;
        }
    }

    /// <summary>The position of the player's tier, from 0.</summary>
    public int TierIndex => CTierTable.Instance.GetTier(Data.RankingData.GetTierMedal());

    public CTierRecord Tier => CTierTable.Instance.Find(Data.RankingData.GetTierMedal())!;

    public IEnumerable<Player> Friends => Account.Friends.Select(World.Players.Find).OfType<Player>();

    internal Presence Presence =>
        new(IsOnline || IsSimulated, InLobby, InMatch, Data.RankingData.Medal, Data.RankingData.TeamMedal);

    internal Presence AnnouncedPresence { get; set; }

    /// <summary>The account as the database has it; null until it is first stored.</summary>
    internal string? StoredDocument { get; set; }

    internal bool IsEdited { get; set; }

    /// <summary>Makes the account part of the running transaction. A request's own player already is.</summary>
    public CUserData Edit()
    {
        World.Enlist(this);
        return Data;
    }

    public CUnitData? FindUnit(int unitId) => Data.UnitList.Find(unit => unit.ID == unitId);

    public bool IsFriendOf(Player other) => Account.Friends.Contains(other.UserID);

    /// <summary>The public profile, with no units but those of the current deck, so that fifty fit a packet.</summary>
    public CUserSimpleData Profile()
    {
        var profile = Data.GetUserSimpleData();
        profile.UnitList = Data.UnitList.FindAll(
            unit => profile.DeckData.IsExist(CGroupTable.Instance.GetGroupID(unit.ID)));
        return profile;
    }

    /// <summary>Sends a packet once the transaction is stored. It is dropped when the player is not online.</summary>
    public void Send(INetPacket packet)
    {
        if (!IsOnline)
            return;

        PushChanges();
        World.Outbox.Send(SessionKey, packet);
    }

    public void Answer(PlayAnswer answer, Result result)
    {
        answer.m_Result = (ushort)result;
        Send(answer);
    }

    /// <summary>Has a value reported with the next changes even if it stays the same.</summary>
    public void ForceReport(CDefine.ValueType type)
    {
        Edit();
        _view?.Forget(type);
    }

    public void Disconnect() => World.Outbox.Close(SessionKey);

    /// <summary>From now on the client is taken to know the account as it is.</summary>
    internal void GoOnline() => _view = new ClientView(Account);

    internal void GoOffline() => _view = null;

    internal void PushChanges()
    {
        if (!IsEdited || _view is null)
            return;

        foreach (var report in _view.CatchUp(Account))
            World.Outbox.Send(SessionKey, report);
    }
}
