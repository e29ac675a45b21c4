namespace Lanekeep.Journeys;

/// <summary>One player's game, in a process of its own.</summary>
/// <remarks>
/// The lambdas that it takes run in that process, on its main thread, between two frames. They get copies of the local
/// variables that they capture, and give back a copy of their result; both must be plain data.
/// </remarks>
public sealed partial class Game : IDisposable
{
    readonly Journey _journey;
    readonly ClientSetup _setup;
    ClientProcess? _process;

    internal Game(Journey journey, ClientSetup setup) => (_journey, _setup) = (journey, setup);

    public bool IsRunning => _process is { HasExited: false };

    public string ProfileFolder => _setup.ProfileFolder;

    /// <summary>All that the client has logged, over all its starts.</summary>
    public string LogText
    {
        get
        {
            using var log =
                new StreamReader(File.Open(_setup.LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return log.ReadToEnd();
        }
    }

    /// <summary>The publisher's id of the player, who must have signed in.</summary>
    public string PlayerId => Read(() => PXLocalPlayer.currentPlayer?.playerId ?? "");

    /// <summary>Reads the client's state, as in <c>game.Read(() => GameMgr.instance._userData.Money)</c>.</summary>
    public T Read<T>(Func<T> read) => Call<T>(read);

    /// <summary>Runs code in the client. There, <see cref="Pilot.Current"/> can tap and wait too.</summary>
    public void Do(Action action) => Call<object>(action);

    /// <summary>Lets the errors pass whose text contains a fragment, until the client ends.</summary>
    public void AllowError(string fragment) => Do(() => Pilot.Current.AllowedErrors.Add(fragment));

    /// <summary>Starts the program on this player's profile.</summary>
    /// <param name="beforeStart">Runs in the client before its first frame.</param>
    public void Start(Action? beforeStart = null)
    {
        if (!IsRunning)
            Prepare();
        if (beforeStart is not null)
            Do(beforeStart);

        Do(() => Pilot.Current.Begin());
    }

    /// <summary>Ends the program as closing its window does.</summary>
    public void Close()
    {
        Do(() => Pilot.Current.ThrowOnLoggedError());
        Dispose();
    }

    /// <summary>Ends the program without giving it a chance to save anything.</summary>
    public void Kill()
    {
        _process?.Kill();
        Dispose();
    }

    public void Restart()
    {
        Close();
        Start();
    }

    public void Dispose()
    {
        _process?.Dispose();
        _process = null;
        _journey.SharedTime.Report(_setup.Follower, reached: null);
    }

    /// <summary>Makes the profile one that has passed the terms screen, and gives its player id.</summary>
    internal string SignInBeforehand()
    {
        Prepare();
        Do(() =>
        {
            PXSessionForCustomUI.Login(PXIdpCode.Guest, callback: null);
            Pilot.Current.Host.Step();
        });
        return PlayerId;
    }

    void Prepare()
    {
        var (setup, now) = (_setup, _journey.Now);
        _process = new ClientProcess();
        Do(() => Pilot.Prepare(setup, now));
    }

    T Call<T>(Delegate code)
    {
        try
        {
            return (_process ?? throw new JourneyException("The game is not running.")).Call<T>(code);
        }
        finally
        {
            // An error of the server is the likelier cause of whatever went wrong in the client.
            _journey.ThrowOnServerError();
        }
    }
}
