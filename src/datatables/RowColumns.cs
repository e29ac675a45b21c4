using System.Globalization;
using System.Linq.Expressions;
using System.Reflection;

namespace Lanekeep.DataTables;

/// <summary>The columns of a row class: its public fields, in the order in which they are declared.</summary>
internal static class RowColumns<TRow> where TRow : new()
{
    private static readonly FieldInfo[] Columns =
        [.. typeof(TRow).GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)];

    /// <summary>Reads the first column without boxing, since look-ups scan whole tables during a frame.</summary>
    public static Func<TRow, TKey> KeyGetter<TKey>()
    {
        var row = Expression.Parameter(typeof(TRow));
        return Expression.Lambda<Func<TRow, TKey>>(Expression.Field(row, Columns[0]), row).Compile();
    }

    /// <param name="rowNumber">The row as an editor counts it: the header is row 1.</param>
    public static TRow Read(string[] cells, string fileName, int rowNumber)
    {
        var row = new TRow();
        for (var k = 0; k < Columns.Length; k++)
        {
            var column = Columns[k];
            if (k >= cells.Length)
                throw BadCell(column, "the cell is missing");

            var value = Convert(cells[k], column.FieldType)
                ?? throw BadCell(column, $"\"{cells[k]}\" is not a number of type {column.FieldType.Name}");
            column.SetValue(row, value);
        }

        return row;

        InvalidDataException BadCell(FieldInfo column, string problem) =>
            new($"{fileName}, row {rowNumber}, column {column.Name}: {problem}.");
    }

    private static object? Convert(string cell, Type type)
    {
        if (type == typeof(int))
            return int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? whole : null;
        if (type == typeof(float))
            return float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real : null;
        return cell;
    }
}
