/*
 * Gives its subclasses one set of text columns, while each keeps its own instance and rows.
 */
namespace Lanekeep.DataTables;

/// <summary>Ten text columns, for trying out the loader.</summary>
public abstract class TextSampleTable<TSelf> : DBTable<TSelf, TextSampleTable<TSelf>.Row, string>
    where TSelf : TextSampleTable<TSelf>, new()
{
    public sealed class Row
    {
        /// <summary>
        /// The key, compared as text: looking up "1" does not find a row that holds "01".
        /// </summary>
        public string TestID_1 = "";
        public string TestID_2 = "";
        public string TestID_3 = "";
        public string TestID_4 = "";
        public string TestID_5 = "";
        public string TestID_6 = "";
        public string TestID_7 = "";
        public string TestID_8 = "";
        public string TestID_9 = "";
        public string TestID_10 = "";
    }
}
