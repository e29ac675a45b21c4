/*
 * Pins down how CsvParser2 splits text, by fixed examples and by random grids that are written out
 * quoted and parsed back.
 */
using CsCheck;

namespace Lanekeep.DataTables.Tests;

public class CsvParserTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("\n", "[]")]
    [InlineData("a,b\r\nc\rd\n", "[<a><b>][<c>][<d>]")]
    [InlineData("a\n\nb", "[<a>][][<b>]")]
    [InlineData(",\n,a,", "[<><>][<><a><>]")]
    [InlineData("\"\",\"a,\"\"b\"\"\n\nc\",d", "[<><a,\"b\"\r\n\r\nc><d>]")]
    [InlineData("\"a\"b,c\",d", "[<ab,c><d>]")]
    [InlineData(" \"a,b\" ", "[< \"a><b\" >]")]
    [InlineData("a,\"open", "[<a><open\r\n>]")]
    public void SplitsTextIntoRowsAndCells(string text, string expected)
    {
        var rows = CsvParser2.Parse(text).Select(row => $"[{string.Concat(row.Select(cell => $"<{cell}>"))}]");

        Assert.Equal(expected, string.Concat(rows));
    }

    /// <summary>
    /// The alphabet leaves out line breaks, because a break inside quotes comes back as \r\n
    /// whatever was written, as the examples above show. Rows have at least one cell, since an
    /// empty line parses to a row without cells.
    /// </summary>
    [Fact]
    public void QuotedCellsComeBackAsWritten() => Gen.String[Gen.Char["a ,\""], 0, 6].Array[1, 4].Array.Sample(grid =>
    {
        var lines = grid.Select(row => string.Join(',', row.Select(cell => $"\"{cell.Replace("\"", "\"\"")}\"")));

        Assert.Equal(grid, CsvParser2.Parse(string.Join('\n', lines)));
    });
}
