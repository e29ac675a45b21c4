namespace Global;

internal static class LevelLists
{
    /// <summary>
    /// The entry of the nearest level that a list has, counting from 1; the default for an empty list.
    /// </summary>
    public static T? AtLevel<T>(this List<T> list, int level) =>
        list.Count == 0 ? default : list[Math.Clamp(level, 1, list.Count) - 1];
}
