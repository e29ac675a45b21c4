/*
 * Groups the sources by their first folder, the sheet, and plans one job for each. A job reads and
 * checks all rows of its sheet once, then writes a file for each language column of Header.
 */
using System.Text.Encodings.Web;

namespace Lanekeep.Bake;

/// <summary>Joins "content/text/{sheet}/*.csv" into one JSON object a language, "Text/{LANGUAGE}/{sheet}".</summary>
public sealed class TextBaker : IBaker
{
    static readonly string[] Header = ["key", "en", "ko"];
    static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string[] Code => ["texts"];

    public IEnumerable<BakeJob> Plan(ContentTree content) =>
        content.Sources("text", ".csv")
            .GroupBy(topic => topic.Name.Split('/')[0])
            .Select(sheet => new BakeJob(sheet.Key, [.. sheet], () => Bake(sheet.Key, sheet)));

    static IEnumerable<BakedFile> Bake(string sheet, IEnumerable<SourceFile> topics)
    {
        var rows = Read(topics);
        // Column 0 is the key, so the languages start at 1.
        for (int column = 1; column < Header.Length; column++)
        {
            // A row is a single line, so texts spell a line break as \n. Read has already ruled
            // out duplicate keys, on which ToDictionary would throw.
            var texts = rows.ToDictionary(row => row[0], row => row[column].Replace("\\n", "\n"));
            string path = $"Text/{Header[column].ToUpperInvariant()}/{sheet}.json";
            yield return BakedFile.Resource(path, JsonSerializer.Serialize(texts, Readable));
        }
    }

    static List<List<string>> Read(IEnumerable<SourceFile> topics)
    {
        List<List<string>> all = [];
        // Where each key was first defined, kept across all topics of the sheet, because they end
        // up in one object.
        Dictionary<string, string> places = [];
        foreach (var topic in topics)
        {
            var rows = Csv.Rows(topic).ToList();
            if (rows.Count == 0 || !rows[0].Cells.SequenceEqual(Header))
                throw topic.Error($"the first line must be '{string.Join(',', Header)}'.");

            foreach (var (line, cells) in rows.Skip(1))
            {
                // An unquoted comma splits a text in two and shows up here as a surplus cell.
                if (cells.Count != Header.Length)
                    throw topic.Error($"{cells.Count} cells, not {Header.Length}; quote a text with a comma.", line);
                if (!places.TryAdd(cells[0], $"{topic.Name}({line})"))
                    throw topic.Error($"the key '{cells[0]}' is already defined in {places[cells[0]]}.", line);
                all.Add(cells);
            }
        }

        return all;
    }
}
