namespace Lanekeep.DataTables;

/// <summary>The walls of the two-against-two maps.</summary>
public sealed class MapWall_2v2Table : MapWallTable<MapWall_2v2Table>;
