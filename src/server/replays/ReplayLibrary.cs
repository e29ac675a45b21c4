using System.Text.Json;

namespace Lanekeep.Server;

/// <summary>
/// The recorded battles of the last days, as files. A replay is a keepsake: one that cannot be written or read is
/// logged and left out, and troubles nobody's battle.
/// </summary>
sealed class ReplayLibrary
{
    const string EntryExtension = ".json";

    readonly string _folder;
    readonly List<Replay> _oldestFirst;

    /// <summary>Packing a recording takes as long as many ticks, so it happens on another thread.</summary>
    readonly Queue<(Replay Replay, Task<bool> Written)> _writing = [];

    public ReplayLibrary(string folder)
    {
        _folder = folder;
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + EntryExtension) : [];
        _oldestFirst = [.. files.Select(Load).OfType<Replay>().OrderBy(replay => replay.Data.Date)];
    }

    /// <summary>Takes over a finished recording, which nobody may change any more.</summary>
    public void Add(Replay replay, CReplayDocument document)
    {
        // The tick that ended the match may still add to its statistics.
        var entry = SCopy<Replay>.DeepCopy(replay);
        _writing.Enqueue((entry, Task.Run(() => Write(entry, document))));
    }

    /// <summary>The replays of one kind of match that can be downloaded and played, the newest first.</summary>
    public IEnumerable<Replay> List(bool team)
    {
        FinishWriting();
        Tidy();
        return Enumerable.Reverse(_oldestFirst).Where(replay => replay.IsTeam() == team);
    }

    public void FinishWriting()
    {
        while (_writing.Count > 0)
            ShelveNext();
    }

    /// <summary>Lists what has been written by now, and deletes what has expired.</summary>
    public void Tidy()
    {
        while (_writing.TryPeek(out var pending) && pending.Written.IsCompleted)
            ShelveNext();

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

    void ShelveNext()
    {
        var (replay, written) = _writing.Dequeue();
        if (written.GetAwaiter().GetResult())
            _oldestFirst.Add(replay);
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
