using System.Globalization;
using System.Text.Json;

namespace Global;

/// <summary>A data row of a rule file. A missing or bad cell throws a <see cref="FormatException"/>.</summary>
internal sealed class RuleRow(SCSVReader csv, int index)
{
    /// <summary>The number of columns after the first.</summary>
    public int ColumnCount => csv.GetColumnCount();

    /// <summary>Whether the cell is there and not empty.</summary>
    public bool Has(string column) => !string.IsNullOrEmpty(csv.GetValue(index, column));

    public string Text(string column) => csv.GetValue(index, column) ?? throw BadCell(column, "a cell");

    public int Int(string column) =>
        int.TryParse(Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw BadCell(column, "a whole number");

    public int Int(string column, int whenEmpty) => Has(column) ? Int(column) : whenEmpty;

    public float Float(string column) =>
        float.TryParse(Text(column), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            ? value
            : throw BadCell(column, "a number");

    public float Float(string column, float whenEmpty) => Has(column) ? Float(column) : whenEmpty;

    public bool Flag(string column) => Int(column) != 0;

    public T Json<T>(string column)
    {
        try
        {
            return SJson.JsonToObject<T>(Text(column));
        }
        catch (JsonException error)
        {
            throw BadCell(column, $"JSON of the column's shape ({error.Message})");
        }
    }

    public T? OptionalJson<T>(string column) where T : class => Has(column) ? Json<T>(column) : null;

    public (T, T) Pair<T>(string column) =>
        Json<T[]>(column) is [var first, var second, ..] ? (first, second) : throw BadCell(column, "two numbers");

    /// <summary>A place on the battlefield, written as [x, z].</summary>
    public VECTOR3 Point(string column)
    {
        var (x, z) = Pair<float>(column);
        return new VECTOR3(x, 0, z);
    }

    /// <summary>A list of condition names, without those that name no condition.</summary>
    public List<CDefine.ConditionType> Conditions(string column) =>
        [.. Json<string[]>(column).Select(CDefine.GetConditionType).Where(type => type != CDefine.ConditionType.Max)];

    /// <summary>The record of another table whose key stands in the cell.</summary>
    public TRecord Link<TTable, TRecord>(string column, RuleTable<TTable, TRecord> table)
        where TTable : class, new()
        where TRecord : class =>
        table.Find(Int(column)) ?? throw BadCell(column, $"an id of {typeof(TTable).Name}");

    public FormatException BadCell(string column, string expected) =>
        new($"Data row {index + 1}, column {column}: expected {expected}, found \"{csv.GetValue(index, column)}\".");
}
