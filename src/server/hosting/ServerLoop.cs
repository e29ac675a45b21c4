/*
 * Owns the gate and play sockets and the single thread on which the world lives. Listen has to
 * come before StartAsync, since Run reads the play port once, when it builds the GatePort. Run
 * then opens the store, builds the world and repeats RunOnce until DisposeAsync sets the stop
 * flag. Other threads reach the world through RunAsync, whose queue is emptied on that thread, so
 * the world's state needs no locks against them.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Lanekeep.Server;

/// <summary>The one thread that runs every request and every battle, with the sockets and the database.</summary>
sealed class ServerLoop : IAsyncDisposable
{
    const int KeyLength = 32;

    /// <summary>The longest sleep. The game's clock may run fast, so the next tick cannot be slept for.</summary>
    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(4);

    readonly ServerOptions _options;
    readonly Func<ServerSettings> _settings;
    readonly Admissions _admissions;
    readonly SNetSystem _gate;
    readonly SNetSystem _play;
    readonly string _keyToken;
    /// <summary>
    /// Set by network events and by RunAsync to cut the sleep short. With no spinning, an idle
    /// server blocks at once instead of burning processor time.
    /// </summary>
    readonly ManualResetEventSlim _wake = new(initialState: false, spinCount: 0);
    readonly ConcurrentQueue<Action<World>> _posted = new();
    /// <summary>
    /// Continuations run elsewhere, so whoever awaits the start cannot hold up the server's thread.
    /// </summary>
    readonly TaskCompletionSource _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    readonly Stopwatch _busy = new();
    Thread? _thread;
    volatile bool _stopping;

    public ServerLoop(ServerOptions options, Func<ServerSettings> settings, Admissions admissions)
    {
        _options = options;
        _settings = settings;
        _admissions = admissions;

        // A login is ciphered before it says whose it is, so all sessions of a run share one pair of keys.
        string xorKey = RandomNumberGenerator.GetHexString(KeyLength);
        string aesKey = RandomNumberGenerator.GetHexString(KeyLength);
        _keyToken = $"{xorKey}:{aesKey}";
        _gate = CreateNet(CipherKeys.FromDefaults(), admissions.Gate);
        _play = CreateNet(new CipherKeys(xorKey, aesKey), admissions.Play);
    }

    public ushort GatePort => _gate.Port;

    public ushort PlayPort => _play.Port;

    public void Listen()
    {
        Listen(_gate, _options.Settings.GatePort);
        Listen(_play, _options.Settings.PlayPort);
    }

    /// <summary>Completes once the accounts are loaded.</summary>
    public Task StartAsync()
    {
        _thread = new Thread(Run) { Name = "Lanekeep server", IsBackground = true };
        _thread.Start();
        return _ready.Task;
    }

    /// <summary>
    /// The work runs inside a transaction on a later turn, and an error that Transact returns ends
    /// up in the task. Code on the server's thread must not block on that task, because the same
    /// thread has to complete it.
    /// </summary>
    public Task<T> RunAsync<T>(Func<World, T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        _posted.Enqueue(world =>
        {
            T result = default!;
            if (world.Transact(() => result = work(world)) is { } error)
                done.SetException(error);
            else
                done.SetResult(result);
        });
        _wake.Set();
        return done.Task;
    }

    public async ValueTask DisposeAsync()
    {
        // The loop sees the flag after one poll interval at most. The sockets are closed only
        // after the thread has ended, so no turn finds them gone.
        _stopping = true;
        if (_thread is not null)
            await Task.Run(_thread.Join);

        foreach (var net in new[] { _gate, _play })
        {
            net.Stop();
            net.CloseAllAcceptedSession();
        }
    }

    SNetSystem CreateNet(CipherKeys keys, SNetAdmission admission)
    {
        // The timeouts are read once, here; the world gets the settings function itself.
        var settings = _settings();
        var net = new SNetSystem
        {
            Keys = keys,
            OwnTimeout = TimeSpan.FromSeconds(settings.SessionTimeoutSec),
            LoginDeadline = TimeSpan.FromSeconds(settings.LoginDeadlineSec),
            Admission = admission,
            AcceptConnection = _options.AcceptConnection,
        };
        net.EventQueued += _wake.Set;
        net.RegisterExceptionSessionDelegate((key, error) =>
        {
            if (!_stopping)
                SLog.Warning($"Session {key}: {error.Message}");
        });
        return net;
    }

    void Listen(SNetSystem net, ushort port)
    {
        var endPoint = new IPEndPoint(_options.Address, port);
        try
        {
            net.Start(endPoint);
        }
        catch (SocketException error)
        {
            throw new ServerStartException($"Cannot listen on {endPoint}: {error.Message}.", error);
        }
    }

    void Run()
    {
        SClock.ThreadProvider = _options.Time;
        try
        {
            using var store = SqliteAccountStore.Open(_options.DataFolder);
            using var worker = new Worker(_options.Time);
            var playPort = new PlayPort(_play);
            var random = new SRandom(_options.Seed ?? SRandom.Instance.Next());
            var world = new World(store, playPort, worker, _settings, random, _options.ReplayFolder);
            playPort.Serve(world);
            var gatePort = new GatePort(_gate, world, _play.Port, _keyToken);
            _ready.SetResult();

            // Work that is already queued when the stop comes is still run, so its callers get
            // their answers.
            while (!_stopping || !_posted.IsEmpty)
                RunOnce(world, gatePort, playPort);
        }
        catch (Exception error) when (!_ready.Task.IsCompleted)
        {
            _ready.SetException(error);
        }
    }

    void RunOnce(World world, GatePort gatePort, PlayPort playPort)
    {
        if (!gatePort.HasBacklog && !playPort.HasBacklog)
            _wake.Wait(PollInterval);
        // Resetting before the queue is counted loses no wake-up: work queued earlier is in the
        // count, and work queued later sets the event again for the next wait.
        _wake.Reset();

        // Work that is posted during this turn waits for the next, so it always finds the world up with the clock.
        int posted = _posted.Count;
        _busy.Start();
        bool hasTicked = world.Advance();
        gatePort.Update();
        playPort.Update();
        world.Worker.FinishJobs();
        for (; posted > 0 && _posted.TryDequeue(out var work); posted--)
            work(world);
        // Flushing comes after requests, finished jobs and posted work, so what they sent leaves
        // in the same turn.
        _gate.Flush();
        _play.Flush();
        _admissions.LogRefusals();
        _busy.Stop();

        // The stopwatch adds up turns until one ticks, without the sleeps. Turns of 2, 1 and 3 ms
        // with a tick in the third report 6 ms.
        if (hasTicked)
        {
            _options.TickMeasured?.Invoke(_busy.Elapsed);
            _busy.Reset();
        }
    }
}
