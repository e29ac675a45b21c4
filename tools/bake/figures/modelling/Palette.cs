namespace Lanekeep.Bake;

/// <summary>The named colours in force at a line. A model sees those of whoever uses it.</summary>
public sealed class Palette(Palette? outer = null)
{
    readonly Dictionary<string, Vector3> _colours = [];

    public static Palette Of(FigureLibrary library)
    {
        var palette = new Palette();
        foreach (var line in library.All("palette").SelectMany(declaration => declaration.Children))
            palette.Paint(line);
        return palette;
    }

    /// <summary>Takes over every <c>name=colour</c> of a line.</summary>
    public void Paint(Statement line)
    {
        foreach (string[] pair in line.Words.Select(word => word.Split('=')).Where(pair => pair.Length == 2))
            _colours[pair[0]] = Resolve(pair[1], line);
    }

    /// <summary>Reads "#rrggbb" or a name; each trailing "+" lightens it and each "-" darkens it.</summary>
    public Vector3 Resolve(string colour, Statement line)
    {
        if (colour.EndsWith('+'))
            return Vector3.Lerp(Resolve(colour[..^1], line), new Vector3(1, 1, 0.94f), 0.25f);
        if (colour.EndsWith('-'))
            return Resolve(colour[..^1], line) * new Vector3(0.77f, 0.75f, 0.81f);
        if (colour.StartsWith('#') && SKColor.TryParse(colour, out var parsed))
            return new Vector3(parsed.Red, parsed.Green, parsed.Blue) / 255;

        return Lookup(colour) ?? throw line.Error($"there is no colour '{colour}'.");
    }

    Vector3? Lookup(string name) => _colours.TryGetValue(name, out var colour) ? colour : outer?.Lookup(name);
}
