namespace Lanekeep.DataTables;

/// <summary>The walls of the one-against-one maps.</summary>
public sealed class MapWall_1v1Table : MapWallTable<MapWall_1v1Table>;
