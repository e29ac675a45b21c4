using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Lanekeep.Content.Tests;

/// <summary>A row of a data file whose failures name file, row and column. Columns go by name, less the type.</summary>
sealed partial class DataRow(string file, int position, string[] header, string[] cells)
{
    /// <summary>The place among the data rows, from 0.</summary>
    public int Position => position;

    public string KeyColumn => NameOf(header[0]);

    public int Key => Int(KeyColumn);

    public string this[string column] => cells[Array.FindIndex(header, text => NameOf(text) == column)];

    public static string NameOf(string headerText) => TypeSuffix().Replace(headerText, "");

    public bool HasKey(int key) => cells[0] == key.ToString(CultureInfo.InvariantCulture);

    public int Int(string column) => Json<int>(column);

    public float Float(string column) => Json<float>(column);

    public int[] Ints(string column) => Json<int[]>(column);

    public CAssetData[] Rewards(string column) => Json<CAssetData[]>(column);

    public T Json<T>(string column)
    {
        try
        {
            return SJson.JsonToObject<T>(this[column]);
        }
        catch (JsonException)
        {
            throw Failure(column, $"must hold a {typeof(T).Name}");
        }
    }

    public void Require(string column, bool holds, string rule)
    {
        if (!holds)
            throw Failure(column, rule);
    }

    public void RequirePositive(params string[] columns) =>
        Array.ForEach(columns, column => Require(column, Float(column) > 0, "must be above 0"));

    public void RequireWithin(string column, int least, int most) =>
        Require(column, Float(column) >= least && Float(column) <= most, $"must be {least} to {most}");

    public void RequireText(string column, string text) => Require(column, this[column] == text, $"must be \"{text}\"");

    /// <summary>The row of another file that a cell names.</summary>
    public DataRow Follow(string column, string otherFile) => Follow(column, Int(column), otherFile);

    /// <summary>The row of another file that one of the numbers in a cell names.</summary>
    public DataRow Follow(string column, int key, string otherFile) =>
        Find(otherFile, key) ?? throw Failure(column, $"names {key}, which {otherFile}.csv lacks");

    InvalidDataException Failure(string column, string rule) =>
        new($"{file}.csv, row {position + 2}, column {column}: \"{this[column]}\" {rule}.");

    [GeneratedRegex("_(int|float|bool|boolean|string)$", RegexOptions.IgnoreCase)]
    private static partial Regex TypeSuffix();
}
