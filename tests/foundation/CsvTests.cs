/*
 * Checks how SCSVReader splits and unquotes text, and what it returns for cells that don't exist.
 */
namespace Lanekeep.Foundation.Tests;

public sealed class CsvTests : FoundationTest
{
    readonly SCSVReader _csv = new();

    // The cases write an apostrophe for a double quote.
    [Theory]
    [InlineData("1,'x,y',3", "x,y")]
    [InlineData("1,'x\ny',3", "x\r\ny")]
    [InlineData("1,'say ''hi''',3", "say 'hi'")]
    [InlineData("1,'',3", "'")]
    [InlineData("1,x''y,3", "x'y")]
    [InlineData("1, x ,3", " x ")]
    [InlineData("1,,3", "")]
    public void UnquotesACell(string line, string cell)
    {
        // The header ends in a lone carriage return and the row in CR LF, so both must end a line.
        Assert.True(_csv.Load("a,b,c\r" + line.Replace('\'', '"') + "\r\n", ','));

        Assert.Equal(cell.Replace('\'', '"'), _csv.GetValue(0, "b"));
        // GetColumnCount gives 2 for these three columns.
        Assert.Equal(("3", 1, 2), (_csv.GetValue(0, "c"), _csv.GetRowCount(), _csv.GetColumnCount()));
    }

    [Fact]
    public void KeepsEmptyLinesDropsAnOpenLastOneAndGivesNullForWhatIsNotThere()
    {
        // The empty line counts as row 1 with one empty cell, so its name is null. Column names
        // are case-sensitive.
        Assert.True(_csv.Load("id,name\n1,a\n\n2,\"open", ','));

        Assert.Equal((2, ""), (_csv.GetRowCount(), _csv.GetValue(1, "id")));
        Assert.All([_csv.GetValue(1, "name"), _csv.GetValue(2, "id"), _csv.GetValue(0, "Name")], Assert.Null);
    }

    [Theory]
    [InlineData("")]
    [InlineData("id,id\n1,2")]
    public void RefusesATextWithoutASoundHeader(string text)
    {
        Assert.False(_csv.Load(text, ','));
        Assert.Single(Errors);
    }
}
