using System.Globalization;

namespace Lanekeep.Client;

/// <summary>A row of the room list. Its object is named by its number.</summary>
public sealed class ListRoom : Component
{
    const float FirstRefreshSeconds = 0.1f, RefreshSeconds = 0.4f;

    public Label _txt = null!;

    public int _idx { get; private set; }

    /// <summary>The seconds until the row is due to be refreshed.</summary>
    public float _fRefreshTime { get; private set; }

    protected override void OnFirstFrame()
    {
        _fRefreshTime = FirstRefreshSeconds;
        _idx = int.Parse(Name, CultureInfo.InvariantCulture);
        _txt.Text = "";
    }

    protected override void OnFrame()
    {
        _fRefreshTime -= GameTime.Delta;
        if (_fRefreshTime < 0)
            _fRefreshTime = RefreshSeconds;
    }
}
