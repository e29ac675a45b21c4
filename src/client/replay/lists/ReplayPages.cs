namespace Lanekeep.Client;

/// <summary>As much of one list of recorded battles as the server has sent so far.</summary>
public sealed class ReplayPages
{
    readonly List<CReplayData> _entries = [];

    /// <summary>The newest first, with their dates in local time.</summary>
    public IReadOnlyList<CReplayData> Entries => _entries;

    /// <summary>The length of the whole list on the server.</summary>
    public int Total { get; private set; }

    /// <summary>Starts over with a first page, or appends a later one.</summary>
    /// <returns>False for a page that does not follow on, as when a tab was tapped twice and so asked twice.</returns>
    public bool Store(int firstIndex, List<CReplayData> page, int total)
    {
        if (firstIndex == 0)
            _entries.Clear();

        if (firstIndex != _entries.Count)
            return false;

        page.ForEach(entry => entry.Date = entry.Date.ToLocalTime());
        _entries.AddRange(page);
        Total = total;
        return true;
    }
}
