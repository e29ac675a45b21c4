using Global;

namespace Lanekeep.Bench;

/// <summary>The game's own rule tables and match settings, as baked beside the program.</summary>
static class ShippedRules
{
    public static void Load()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "content", "resources", RuleTables.DataRoot);
        if (!RuleTables.LoadFolder(folder)
            || !CDefineTable.Instance.Load(File.ReadAllText(Path.Combine(folder, "Define.csv"))))
        {
            throw new InvalidDataException($"The rule tables in {folder} do not load.");
        }
    }
}
