namespace Lanekeep.DataTables;

/// <summary>The way points of the one-against-one maps.</summary>
public sealed class Path_1v1Table : PathTable<Path_1v1Table>;
