namespace Lanekeep.Bake;

/// <summary>
/// One line of a figure source with the lines indented below it. A line is a run of words, each followed by any
/// number of numbers: <c>ball skin 16 at 0 14 0 both</c>. The first word is the keyword and the second the name.
/// </summary>
public sealed class Statement
{
    readonly List<(string Word, List<float> Numbers)> _terms = [];

    Statement(SourceFile file, int line, string text)
    {
        File = file;
        Line = line;
        foreach (string token in text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (_terms.Count > 0 && float.TryParse(token, CultureInfo.InvariantCulture, out float number))
                _terms[^1].Numbers.Add(number);
            else
                _terms.Add((token, []));
        }
    }

    public SourceFile File { get; }

    public int Line { get; }

    public List<Statement> Children { get; } = [];

    public string Keyword => _terms[0].Word;

    public string Name => _terms.Count > 1 ? _terms[1].Word : throw Error($"'{Keyword}' needs a name.");

    /// <summary>The words after the keyword.</summary>
    public IEnumerable<string> Words => _terms.Skip(1).Select(term => term.Word);

    /// <summary>The numbers that follow the name.</summary>
    public List<float> Values => _terms.Count > 1 ? _terms[1].Numbers : [];

    /// <summary>This statement and all below it.</summary>
    public IEnumerable<Statement> Tree => Children.SelectMany(child => child.Tree).Prepend(this);

    public static List<Statement> Parse(SourceFile file)
    {
        List<Statement> roots = [];
        var open = new Stack<(int Indent, Statement Statement)>();
        string[] lines = file.Text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string text = lines[i].Split("//")[0].TrimEnd();
            if (text.Length == 0)
                continue;

            int indent = text.Length - text.TrimStart().Length;
            while (open.Count > 0 && open.Peek().Indent >= indent)
                open.Pop();

            var statement = new Statement(file, i + 1, text);
            (open.Count > 0 ? open.Peek().Statement.Children : roots).Add(statement);
            open.Push((indent, statement));
        }

        return roots;
    }

    public bool Has(string word) => After(word) is not null;

    /// <summary>The numbers after a word, or null when the line lacks the word.</summary>
    public List<float>? After(string word) => _terms.FindLast(term => term.Word == word).Numbers;

    /// <summary>The numbers after a word that the line must have.</summary>
    public List<float> Require(string word, int count) =>
        After(word) is { } numbers && numbers.Count == count
            ? numbers
            : throw Error($"'{word}' with {count} number(s) is needed here.");

    public float Number(string word, float fallback) => Has(word) ? Require(word, 1)[0] : fallback;

    public Vector3 Vector(string word, Vector3 fallback) => After(word) is { } numbers ? ToVector(numbers) : fallback;

    /// <summary>Three numbers, or one that stands for all three.</summary>
    public Vector3 ToVector(IReadOnlyList<float> numbers) => numbers.Count switch
    {
        1 => new Vector3(numbers[0]),
        3 => new Vector3(numbers[0], numbers[1], numbers[2]),
        _ => throw Error($"expected one or three numbers, not {numbers.Count}."),
    };

    /// <summary>Splits numbers into groups of a fixed size.</summary>
    public float[][] Groups(IEnumerable<float> numbers, int size)
    {
        float[][] groups = [.. numbers.Chunk(size)];
        return groups.Length > 0 && groups[^1].Length == size
            ? groups
            : throw Error($"the numbers must come in groups of {size}.");
    }

    public Statement? Child(string keyword) => Children.FindLast(child => child.Keyword == keyword);

    public BakeException Error(string message) => File.Error(message, Line);
}
