using System.Text.Json;

namespace Lanekeep.Server;

/// <summary>
/// The recorded battles of the last days, as files. A replay is a keepsake: one that cannot be written or read is
/// logged and left out, and troubles nobody's battle.
/// </summary>
sealed class ReplayLibrary
{
    const string EntryExtension = ".json";

    readonly World _world;
    readonly string _folder;
    readonly List<Replay> _oldestFirst;

    public ReplayLibrary(World world)
    {
        _world = world;
        _folder = world.ReplayFolder;
        var files = Directory.Exists(_folder) ? Directory.GetFiles(_folder, "*" + EntryExtension) : [];
        _oldestFirst = [.. files.Select(Load).OfType<Replay>().OrderBy(replay => replay.Data.Date)];
    }

    /// <summary>
    /// Takes over a finished recording, which nobody may change any more. Packing it takes as long as many ticks, so
    /// the worker does that, and it is listed afterwards. Either thread may call this.
    /// </summary>
    public void Add(Replay replay, CReplayDocument document)
    {
        // The tick that ended the match may still add to its statistics.
        var entry = SCopy<Replay>.DeepCopy(replay);
        _world.Offload(() => Write(entry, document), isWritten =>
        {
            if (isWritten)
                _oldestFirst.Add(entry);
        });
    }

    /// <summary>Does something once the recordings added so far are listed.</summary>
    public void AfterWriting(Action action) => _world.Offload(() => true, _ => action());

    /// <summary>The replays of one kind of match that can be downloaded and played, the newest first.</summary>
    public IEnumerable<Replay> List(bool team)
    {
        DeleteExpired();
        return Enumerable.Reverse(_oldestFirst).Where(replay => replay.IsTeam() == team);
    }

    public void DeleteExpired()
    {
        while (_oldestFirst is [var oldest, ..] && oldest.HasExpired())
        {
            _oldestFirst.RemoveAt(0);
            TryFile(oldest.Data.URL, () =>
            {
                File.Delete(RecordingPath(oldest));
                File.Delete(EntryPath(oldest));
            });
        }
    }

    static Replay? Load(string file)
    {
        Replay? replay = null;
        TryFile(file, () => replay = SJson.JsonToObject<Replay>(File.ReadAllText(file)));
        return replay;
    }

    static bool TryFile(string name, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            SLog.Warning($"Replay {name}: {error.Message}");
            return false;
        }
    }

    string RecordingPath(Replay replay) => Path.Combine(_folder, Path.GetFileName(replay.Data.URL));

    string EntryPath(Replay replay) => Path.ChangeExtension(RecordingPath(replay), EntryExtension);

    // The entry comes last, so that a crash never leaves a listed replay without its recording.
    bool Write(Replay replay, CReplayDocument document) => TryFile(replay.Data.URL, () =>
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllBytes(RecordingPath(replay), ReplayArchive.Write(document));
        File.WriteAllText(EntryPath(replay), SJson.ObjectToJson(replay));
    });
}
