namespace Lanekeep.Client;

/// <summary>Covers the battle and types out what is being waited for.</summary>
public sealed partial class UICover : Component
{
    const float LingerSeconds = 1;

    public RunningText? _runningText;

    float _fAutoCloseTime = LingerSeconds;
    bool _bAutoClose;

    /// <summary>Raised once if the cover closes itself. Showing or hiding it drops the handlers.</summary>
    public event Action? callbackAutoClose;

    /// <param name="text">What to type.</param>
    /// <param name="autoClose">Whether the cover goes by itself, a moment after the text is complete.</param>
    public void show(string text, bool autoClose)
    {
        callbackAutoClose = null;
        SetActive(true);
        _runningText?.Run(text);
        _bAutoClose = autoClose;
        _fAutoCloseTime = LingerSeconds;
    }

    public void hide()
    {
        SetActive(false);
        callbackAutoClose = null;
    }

    protected override void OnFrame()
    {
        if (!_bAutoClose || _runningText is not { finished: true })
            return;

        _fAutoCloseTime -= GameTime.Delta;
        if (_fAutoCloseTime >= 0)
            return;

        callbackAutoClose?.Invoke();
        hide();
    }
}
