namespace Lanekeep.DataTables;

/// <summary>The way points of the two-against-two maps.</summary>
public sealed class Path_2v2Table : PathTable<Path_2v2Table>;
