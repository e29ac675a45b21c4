namespace Lanekeep.Client;

/// <summary>Sits on a screen lock and lifts it when the awaited answer is overdue or can no longer come.</summary>
public sealed class LockTimer : Component
{
    /// <summary>This is the lobby's lock, not the community popup's.</summary>
    public bool _bLobby;

    public float _lockTime = 10;

    float _nowTime;

    protected override void OnEnabled() => _nowTime = 0;

    protected override void OnFrame()
    {
        _nowTime += GameTime.Delta;
        if (_nowTime >= _lockTime || NetManager.instance.IsPlaySessionDisconnected)
            Lift();
    }

    void Lift()
    {
        if (_bLobby)
            UILobby.instance.OrNull()?._uiScreenLock.SetActive(false);
        else
            UICommunityPopup.instance.OrNull()?.SetScreenLock(false);
        SetActive(false);
    }
}
