namespace Lanekeep.Client;

public sealed partial class GameMgr
{
    static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(60);

    /// <summary>When the player last left the game, for another program or for the store.</summary>
    public DateTime _datePause;

    protected override void OnApplicationPause(bool paused)
    {
        if (Device.Notifications is not { } notifications)
            return;

        if (paused)
            Pause(notifications);
        else
            Resume(notifications);
    }

    void Pause(INotifications notifications)
    {
        _datePause = SClock.UtcNow;
        if (IsInLobby)
            UIEventReward.instance.OrNull()?.hide();
        if (_eScene is eTypeScene.E_LOBBY or eTypeScene.E_GAME)
        {
            foreach (var reminder in Reminders.For(this))
                notifications.Schedule(reminder);
        }

        PXSession.Pause();
    }

    void Resume(INotifications notifications)
    {
        notifications.CancelAll();
        PXSession.Resume(result =>
        {
            if (!result.isSuccess || SClock.UtcNow - _datePause > LongestPause)
                Restart();
        });
    }

    void Restart()
    {
        // Before the patcher there is no connection manager, and making one now would find no rule tables.
        NetManager.Existing?.StopReplay();
        loadScene(BootScene.Start);
    }
}
