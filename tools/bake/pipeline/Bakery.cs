using System.Collections.Concurrent;
using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>Brings "artifacts/content" up to date with "content", doing only the jobs that no cache holds.</summary>
public sealed class Bakery(string repository, TextWriter log)
{
    readonly string _artifacts = Path.Combine(repository, "artifacts");
    readonly BakeCache _cache = new(Path.Combine(repository, "artifacts", "bake-cache"));
    readonly ConcurrentDictionary<string, BakeIndex.Entry> _current = new();
    readonly ConcurrentQueue<string> _errors = new();
    Dictionary<string, BakeIndex.Entry> _previous = [];
    int _bakedJobs;
    int _writtenJobs;

    string IndexPath => Path.Combine(_artifacts, "bake.index.json");

    /// <summary>Runs the stages in order and says whether all went well. Errors are written to the log.</summary>
    public bool Run(IEnumerable<IBaker[]> stages)
    {
        Directory.CreateDirectory(Path.Combine(_artifacts, BakedFile.ResourceFolder));
        _previous = BakeIndex.Load(IndexPath);
        foreach (var stage in stages.TakeWhile(_ => _errors.IsEmpty))
            RunStage(stage);

        ReportClashes();
        int removedFiles = _errors.IsEmpty ? RemoveStaleFiles() : 0;
        if (_writtenJobs + removedFiles > 0 || !File.Exists(IndexPath))
            BakeIndex.Save(IndexPath, _current);

        foreach (string error in _errors.Distinct().Order(StringComparer.Ordinal))
            log.WriteLine(error);
        log.WriteLine($"Content: baked {_bakedJobs} of {_current.Count} jobs.");
        return _errors.IsEmpty;
    }

    void RunStage(IBaker[] bakers)
    {
        var content = new ContentTree(Path.Combine(repository, "content"), _artifacts, BakedPaths());
        var work = bakers.SelectMany(baker => Plan(baker, content)).ToList();

        // Jobs differ a thousandfold in cost, so they are handed out one at a time.
        var queue = Partitioner.Create(work, EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(queue, options, run => run());
    }

    List<Action> Plan(IBaker baker, ContentTree content)
    {
        byte[] code = CodeHash.Of(baker.Code);
        try
        {
            return [.. baker.Plan(content).Select(job => (Action)(() => RunJob(baker, code, job)))];
        }
        catch (Exception error) when (error is BakeException or RecipeException)
        {
            _errors.Enqueue(error.Message);
            return [];
        }
    }

    void RunJob(IBaker baker, byte[] code, BakeJob job)
    {
        string name = $"{baker.GetType().Name}:{job.Name}";
        string key = BakeCache.KeyOf(name, code, job.Sources);
        if (_previous.TryGetValue(name, out var entry) && entry.Key == key && entry.Files.All(Exists))
        {
            _current[name] = entry;
            return;
        }

        try
        {
            var files = _cache.Find(key) ?? Bake(job, key);
            Interlocked.Increment(ref _writtenJobs);

            // Without an index, the bake after an interrupted one trusts none of the files.
            File.Delete(IndexPath);
            files.ForEach(Write);
            _current[name] = new BakeIndex.Entry(key, [.. files.Select(file => file.Path)]);
        }
        catch (Exception error)
        {
            string culprit = job.Sources.Count > 0 ? job.Sources[0].FullPath : name;
            bool namesItsPlace = error is BakeException or RecipeException;
            _errors.Enqueue((namesItsPlace ? error : new BakeException(culprit, 1, error.ToString())).Message);
        }
    }

    List<BakedFile> Bake(BakeJob job, string key)
    {
        var files = job.Run().ToList();
        _cache.Store(key, files);
        Interlocked.Increment(ref _bakedJobs);
        return files;
    }

    bool Exists(string path) => File.Exists(Path.Combine(_artifacts, path));

    void Write(BakedFile file)
    {
        string path = Path.Combine(_artifacts, file.Path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // The old file may be hard-linked into output folders, which must not change under a running program.
        File.Delete(path);
        File.WriteAllBytes(path, file.Bytes);
    }

    HashSet<string> BakedPaths() => [.. _current.Values.SelectMany(entry => entry.Files)];

    /// <summary>Resources are looked up without regard to letter case or picture format.</summary>
    void ReportClashes()
    {
        var clashes = _current
            .SelectMany(job => job.Value.Files, (job, path) => (Job: job.Key, Path: path.Replace(".webp", ".png")))
            .GroupBy(file => file.Path, file => file.Job, StringComparer.OrdinalIgnoreCase)
            .Where(jobs => jobs.Count() > 1);
        foreach (var jobs in clashes.ToList())
        {
            _errors.Enqueue(new BakeException(jobs.Key, 1, $"baked by both {string.Join(" and ", jobs)}.").Message);

            // Either job may have written last, so neither counts as done.
            foreach (string job in jobs)
                _current.TryRemove(job, out _);
        }
    }

    int RemoveStaleFiles()
    {
        var wanted = BakedPaths();
        var stale = Directory
            .EnumerateFiles(Path.Combine(_artifacts, BakedFile.ContentFolder), "*", SearchOption.AllDirectories)
            .Where(path => !wanted.Contains(ContentTree.RelativeName(_artifacts, path)))
            .ToList();
        stale.ForEach(File.Delete);
        return stale.Count;
    }
}
