namespace Lanekeep.Journeys;

// The client that runs a call leads: its frames are the journey's time. The server and the other clients follow, and
// the leader waits for them, so a slow machine makes a journey longer but not different.
public sealed partial class Pilot
{
    // The fastest paces, in game seconds to a real one. They leave downloads and reports the time to arrive.
    const float Unlimited = 0, LobbyPace = 20, OnlineBattlePace = 10, LoadingPace = 4, RealPace = 1;

    static readonly TimeSpan LongestLead = TimeSpan.FromSeconds(0.25);
    static readonly TimeSpan FollowerPatience = TimeSpan.FromMinutes(2);

    TimeSpan _played;

    internal bool IsBehind => IsPlaying && _played < _sharedTime.Played;

    static bool IsInLocalBattle => GameMgr.Existing?._eScene == GameMgr.eTypeScene.E_GAME
        && PlayMgr.Existing is { _bPvE: true } or { _bReplay: true };

    /// <summary>Runs a frame that another client has already run.</summary>
    internal void Follow()
    {
        Host.Pace = Unlimited;
        Host.Step();
    }

    /// <summary>Ends a call: the server has handled whatever it sent, and the client the answers.</summary>
    internal void FinishCall()
    {
        while (IsPlaying && Traffic.IsInFlight)
            Host.Step();

        ReportProgress();
        ThrowOnLoggedError();
    }

    void KeepTime()
    {
        _played += TimeSpan.FromSeconds(Host.FrameSeconds);
        ReportProgress();
        if (_played <= _sharedTime.Played)
            return;

        _sharedTime.Played = _played;
        if (!SpinWait.SpinUntil(AreFollowersNear, FollowerPatience))
            throw new JourneyException("The server or another client hangs or has died.");

        Host.Pace = ChoosePace();
    }

    void ReportProgress() => _sharedTime.Report(_setup.Follower, IsPlaying ? _played : null);

    bool AreFollowersNear() =>
        _sharedTime.ClientLag <= LongestLead && (IsInLocalBattle || _sharedTime.ServerLag <= LongestLead);

    float ChoosePace() => GameMgr.Existing?._eScene switch
    {
        _ when Traffic.IsInFlight || NetManager.Existing is { IsReliableWriting: true } => RealPace,
        GameMgr.eTypeScene.E_GAME => IsInLocalBattle ? Unlimited : OnlineBattlePace,
        _ when Traffic.AwaitsAnswer => RealPace,
        GameMgr.eTypeScene.E_LOBBY => LobbyPace,
        _ => LoadingPace,
    };
}
