namespace Lanekeep.DataTables;

/// <summary>A second table for trying out the loader; no data file ships for it.</summary>
public sealed class sample_testTable : TextSampleTable<sample_testTable>;
