using System.Collections.Concurrent;

namespace Lanekeep.Server;

/// <summary>
/// A second thread for what would hold the battles up: password hashes, exhibitions, packing replays. Jobs run one
/// after another and must touch no account. What follows from each is done back on the server's thread, in order.
/// </summary>
sealed class Worker : IDisposable
{
    /// <summary>With this many jobs waiting, clients cannot ask for more.</summary>
    const int MaxWaiting = 32;

    readonly BlockingCollection<(Task Work, Action Finish)> _waiting = [];
    readonly ConcurrentQueue<Action> _done = [];
    readonly Thread _thread;

    /// <param name="time">The game's clock.</param>
    public Worker(TimeProvider time)
    {
        _thread = new Thread(() => WorkOff(time)) { Name = "Lanekeep worker", IsBackground = true };
        _thread.Start();
    }

    public bool IsOverloaded => _waiting.Count >= MaxWaiting;

    /// <param name="work">Runs on the worker's thread. It may queue further jobs.</param>
    /// <param name="finish">Gets the completed work, whose result rethrows whatever it threw.</param>
    public void Queue<T>(Func<T> work, Action<Task<T>> finish)
    {
        var job = new Task<T>(work);
        _waiting.Add((job, () => finish(job)));
    }

    /// <summary>Finishes the jobs whose work is done. Only the server's thread calls this.</summary>
    public void FinishJobs()
    {
        while (_done.TryDequeue(out var finish))
            finish();
    }

    /// <summary>Waits for the queued work, so that no replay is lost. Nothing more is finished.</summary>
    public void Dispose()
    {
        _waiting.CompleteAdding();
        _thread.Join();
        _waiting.Dispose();
    }

    void WorkOff(TimeProvider time)
    {
        SClock.ThreadProvider = time;
        foreach (var (work, finish) in _waiting.GetConsumingEnumerable())
        {
            work.RunSynchronously(TaskScheduler.Default);
            _done.Enqueue(finish);
        }
    }
}
