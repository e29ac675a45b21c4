namespace Lanekeep.Server;

public sealed partial class World
{
    readonly List<Player> _edited = [];

    /// <summary>
    /// Runs a piece of work, stores the accounts that it edited and only then lets its packets go. If anything throws,
    /// those accounts return to what is stored and nothing is sent.
    /// </summary>
    /// <returns>What went wrong, which has been logged; null on success.</returns>
    internal Exception? Transact(Action work)
    {
        try
        {
            work();
            Commit();
            return null;
        }
        catch (Exception error)
        {
            SLog.Error($"A transaction was rolled back: {error}");
            RollBack();
            return error;
        }
        finally
        {
            _edited.ForEach(player => player.IsEdited = false);
            _edited.Clear();
            Outbox.Release();
        }
    }

    /// <summary>Has the worker do something slow, and then uses the result in a transaction of its own.</summary>
    internal void Offload<T>(Func<T> work, Action<T> use) => Worker.Queue(work, job => Transact(() => use(job.Result)));

    internal void Enlist(Player player)
    {
        if (player.IsEdited)
            return;

        player.IsEdited = true;
        _edited.Add(player);
    }

    void Commit()
    {
        if (_edited.Count == 0)
            return;

        foreach (var player in _edited.ToList())
        {
            player.PushChanges();
            AnnouncePresence(player);
        }

        var changed = _edited
            .Select(player => (Player: player, Document: SJson.ObjectToJson(player.Account)))
            .Where(entry => entry.Document != entry.Player.StoredDocument)
            .ToList();
        if (changed.Count == 0)
            return;

        _store.Save(changed.Select(entry => (entry.Player.UserID, entry.Document)));
        changed.ForEach(entry => entry.Player.StoredDocument = entry.Document);
    }

    void AnnouncePresence(Player player)
    {
        if (player.Presence == player.AnnouncedPresence)
            return;

        player.AnnouncedPresence = player.Presence;
        PresenceChanged?.Invoke(player);
    }

    // The clients concerned log in again, which is the sure way for them to agree with the database.
    void RollBack()
    {
        Outbox.Discard();
        foreach (var player in _edited)
        {
            if (player.StoredDocument is null)
                Players.Remove(player);
            else
                player.Account = SJson.JsonToObject<Account>(player.StoredDocument);
            player.GoOffline();
            player.Disconnect();
        }
    }
}
