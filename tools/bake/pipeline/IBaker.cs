namespace Lanekeep.Bake;

/// <summary>Bakes one kind of content. Add a new kind to the stages in Program.cs.</summary>
public interface IBaker
{
    /// <summary>
    /// The folders or files (without extension) of this tool whose code decides what the jobs produce.
    /// A change to that code bakes the jobs again.
    /// </summary>
    string[] Code { get; }

    /// <summary>Lists the jobs. This runs on every bake, so anything slow belongs in the jobs.</summary>
    IEnumerable<BakeJob> Plan(ContentTree content);
}
