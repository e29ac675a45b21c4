using System.Collections.Concurrent;
using System.Globalization;

namespace Lanekeep.Engine;

/// <summary>
/// One line of a recipe, the notation that effects and sounds are written in: a keyword, then words and
/// <c>name=value</c> options. Indented lines belong to the unindented line above them, a line that ends in a
/// backslash goes on in the next, and <c>//</c> starts a comment.
/// </summary>
public sealed class RecipeLine
{
    readonly string _place;
    readonly Dictionary<string, string> _options = [];

    // Concurrent, because the sounds that share an instrument are baked side by side.
    readonly ConcurrentDictionary<string, bool> _optionsRead = [];

    readonly List<string> _words = [];
    readonly List<RecipeLine> _body = [];

    RecipeLine(string place, string text)
    {
        _place = place;
        Text = text;
        string[] tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Keyword = tokens[0];
        foreach (string token in tokens.Skip(1))
        {
            if (token.Split('=') is not [var name, var value])
                _words.Add(token);
            else if (!_options.TryAdd(name, value))
                throw Error($"\"{name}\" is given twice");
        }
    }

    /// <summary>The line as written, without its comment.</summary>
    public string Text { get; }

    public string Keyword { get; }

    /// <summary>What follows the keyword, without the options.</summary>
    public IReadOnlyList<string> Words => _words;

    /// <summary>The first word, which names what the line defines.</summary>
    public string Name => _words.Count > 0 ? _words[0] : throw Error($"\"{Keyword}\" needs a name");

    /// <summary>The indented lines below this one.</summary>
    public IReadOnlyList<RecipeLine> Body => _body;

    /// <summary>Gives the unindented lines of a file. Errors name <paramref name="file"/> and the line.</summary>
    public static List<RecipeLine> Parse(string file, string text)
    {
        List<RecipeLine> blocks = [];
        string pending = "";
        foreach (var (index, written) in text.Split('\n').Index())
        {
            string content = pending + written.Split("//")[0].TrimEnd();
            pending = content.EndsWith('\\') ? content[..^1] : "";
            if (pending.Length > 0 || content.Length == 0)
                continue;

            var line = new RecipeLine($"{file}({index + 1})", content);
            if (content[0] != ' ')
                blocks.Add(line);
            else if (blocks.Count > 0)
                blocks[^1]._body.Add(line);
            else
                throw line.Error("an indented line needs a heading above it");
        }

        return blocks;
    }

    public string? Option(string name)
    {
        _optionsRead[name] = true;
        return _options.GetValueOrDefault(name);
    }

    public float Number(string name, float fallback = 0) => Option(name) is { } text ? ToNumber(text) : fallback;

    /// <summary>An option of numbers with <paramref name="separator"/> between them.</summary>
    public float[] Numbers(string name, string separator, params float[] fallback) =>
        Option(name) is { } text ? Array.ConvertAll(text.Split(separator), ToNumber) : fallback;

    /// <summary>An option of two numbers joined by a comma; zero when it is not given.</summary>
    public Vector2 Point(string name) => Option(name) is { } text ? ToPoint(text) : Vector2.Zero;

    public Vector2 ToPoint(string text) => text.Split(',') is [var x, var y]
        ? new Vector2(ToNumber(x), ToNumber(y))
        : throw Error($"\"{text}\" is not two numbers joined by a comma");

    public float ToNumber(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            ? number
            : throw Error($"\"{text}\" is not a number");

    /// <summary>Call after reading the options, so that a misspelt one is reported instead of ignored.</summary>
    public void RejectUnreadOptions()
    {
        if (_options.Keys.FirstOrDefault(name => !_optionsRead.ContainsKey(name)) is { } unknown)
            throw Error($"\"{Keyword}\" has no option \"{unknown}\"");
    }

    public RecipeException Error(string problem) => new(_place, problem);
}
