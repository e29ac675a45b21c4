namespace Lanekeep.DataTables;

/// <summary>A table with a numeric key for trying out the loader; no data file ships for it.</summary>
public sealed class TestDBTable : DBTable<TestDBTable, TestDBTable.Row, int>
{
    public sealed class Row
    {
        public int TestID1;
        public string TestID_2_str = "";
        public string TestID_3_str = "";
        public string TestID_4_str = "";
        public string TestID_5_str = "";
        public string TestID_6_flo = "";
        public string TestID_7_str = "";
        public string TestID_8_str = "";
        public string TestID_9_str = "";
        public string TestID_10_str = "";
    }
}
