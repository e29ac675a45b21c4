namespace Lanekeep.Bake;

/// <summary>Installs the data tables of "content/data" as they are.</summary>
public sealed class DataBaker : IBaker
{
    public const string TableFolder = "_Patch/DBTable";

    public string[] Code => ["data"];

    public IEnumerable<BakeJob> Plan(ContentTree content) =>
        content.Sources("data", ".csv").Select(table =>
            new BakeJob(table.Name, [table], () => [BakedFile.Resource($"{TableFolder}/{table.Name}", table.Bytes)]));
}
