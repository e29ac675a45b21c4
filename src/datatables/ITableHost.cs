namespace Lanekeep.DataTables;

/// <summary>What the tables need of the program they run in. Set as <see cref="DBTableBase.Host"/>.</summary>
public interface ITableHost
{
    /// <summary>Whether data files come from the downloaded bundle rather than the installed resources.</summary>
    bool IsPatched { get; }

    /// <summary>The location of the loose files that ship with the program.</summary>
    string StreamingAssetsPath { get; }

    /// <summary>The installed text resource at a path without extension, or null.</summary>
    string? LoadInstalledText(string path);

    /// <summary>A text asset of a loaded bundle, or null when the bundle or the asset is missing.</summary>
    string? LoadBundleText(string bundleName, string assetName);

    /// <summary>The text of a key of the sheet "word" in the player's language.</summary>
    string GetWord(string key);
}
