namespace Lanekeep.DataTables;

/// <summary>A table that can also be filled from a file or web address outside the game's resources.</summary>
public abstract class LooseFileTable<TSelf, TRow, TKey> : DBTable<TSelf, TRow, TKey>
    where TSelf : LooseFileTable<TSelf, TRow, TKey>, new()
    where TRow : class, new()
    where TKey : notnull
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);

    /// <summary>Loads a local file, or an address that holds "://", into the table's single instance. Blocks.</summary>
    public void loadTable(string filePath)
    {
        var isAddress = filePath.Contains("://", StringComparison.Ordinal);
        instance.Load(isAddress ? Fetch(new Uri(filePath)) : File.ReadAllText(filePath), filePath);
    }

    private static string Fetch(Uri address)
    {
        if (address.IsFile)
            return File.ReadAllText(address.LocalPath);

        using var client = new HttpClient { Timeout = RequestTimeout };
        return client.GetStringAsync(address).GetAwaiter().GetResult();
    }
}
