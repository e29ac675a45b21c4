namespace Lanekeep.DataTables;

/// <summary>A table for trying out the loader; no data file ships for it.</summary>
public sealed class DBTestTable : TextSampleTable<DBTestTable>;
