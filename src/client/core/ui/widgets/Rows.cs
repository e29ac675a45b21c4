namespace Lanekeep.Client;

/// <summary>For the lists in which a screen keeps the rows or cards that it has made.</summary>
static class Rows
{
    /// <summary>Takes their objects off the screen at once, and empties the list.</summary>
    public static void DestroyAll<TRow>(this List<TRow> rows) where TRow : Component
    {
        rows.ForEach(row => row.Object.DestroyNow());
        rows.Clear();
    }
}
