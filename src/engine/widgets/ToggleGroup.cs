namespace Lanekeep.Engine;

/// <summary>Toggles of which at most one is on. Code may always switch all of them off.</summary>
public sealed class ToggleGroup
{
    readonly List<Toggle> _toggles = [];

    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => _toggles;

    public void SwitchAllOff() => SwitchOffOthers(null);

    internal void Add(Toggle toggle) => _toggles.Add(toggle);

    internal void SwitchOffOthers(Toggle? kept)
    {
        foreach (var toggle in _toggles.Where(toggle => toggle != kept))
            toggle.IsOn = false;
    }
}
