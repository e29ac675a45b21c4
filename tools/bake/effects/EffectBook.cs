/*
 * Turns effect sources into self-contained recipe texts. The constructor parses all sources and
 * indexes their headings, so unknown keywords and double names fail before anything is written.
 * EffectsOf then takes one source, replaces each "with" line by the layers of its groups, and
 * combines every overlay with every road of that source.
 */
using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>All effect sources. It spells out groups and roads, so that each baked recipe stands alone.</summary>
sealed class EffectBook
{
    readonly Dictionary<SourceFile, List<RecipeLine>> _headings;
    readonly Dictionary<(string Kind, string Name), RecipeLine> _named = [];
    readonly IReadOnlyList<SourceFile> _graphs;

    public EffectBook(IReadOnlyList<SourceFile> sources, IReadOnlyList<SourceFile> graphs)
    {
        _graphs = graphs;
        _headings = sources.ToDictionary(source => source, source => RecipeLine.Parse(source.FullPath, source.Text));
        // Roads stay out of the index, so their names may repeat; they are told apart by the words
        // that go into the recipe's name.
        foreach (var heading in _headings.Values.SelectMany(lines => lines).Where(line => line.Keyword != "road"))
        {
            if (heading.Keyword is not ("effect" or "group" or "overlay"))
                throw heading.Error($"expected effect, group, overlay or road, not \"{heading.Keyword}\"");
            // Names clash regardless of case, but only within a kind: an effect and a group may
            // share one.
            if (!_named.TryAdd((heading.Keyword, heading.Name.ToUpperInvariant()), heading))
                throw heading.Error($"\"{heading.Name}\" is defined twice");
        }
    }

    public IEnumerable<(string Name, string Text)> EffectsOf(SourceFile source)
    {
        var headings = _headings[source];
        foreach (var effect in headings.Where(line => line.Keyword == "effect"))
            yield return Write(effect.Name, LayersOf(effect));

        foreach (var overlay in headings.Where(line => line.Keyword == "overlay"))
        {
            // Two overlays and three roads in a source give six recipes. Road "Lane" with last
            // word "A" and overlay "Glow" become "LaneGlowA", with the track ahead of the layers.
            foreach (var road in headings.Where(line => line.Keyword == "road"))
                yield return Write(road.Name + overlay.Name + road.Words[^1], [TrackOf(road), .. LayersOf(overlay)]);
        }
    }

    static (string, string) Write(string name, IEnumerable<string> lines) =>
        (name, $"effect {name}\n{string.Join('\n', lines)}\n");

    IEnumerable<string> LayersOf(RecipeLine heading) => heading.Body.SelectMany(line =>
    {
        // Groups are spelled out in place and may themselves contain "with" lines, which the
        // recursion resolves.
        if (line.Keyword == "with")
            return line.Words.SelectMany(name => LayersOf(Group(name, line)));

        // Checked here, where a mistake can still be traced to its line.
        EffectRecipe.CheckLayer(line);
        return [line.Text];
    });

    /// <summary>
    /// Finds groups of any source, not only the user's own, and blames a missing one on the line
    /// that asked for it.
    /// </summary>
    RecipeLine Group(string name, RecipeLine user) =>
        _named.GetValueOrDefault(("group", name.ToUpperInvariant()))
        ?? throw user.Error($"there is no group \"{name}\"");

    string TrackOf(RecipeLine road)
    {
        var graph = _graphs.FirstOrDefault(file => file.Stem == road.Option("graph"))
            ?? throw road.Error("the road needs the name of a way-point graph");
        var points = RoadLine.Trace(graph, road.Numbers("lanes", ","));
        if (points.Count < 2)
            throw road.Error("its lanes have fewer than two way points");

        // The comma parts x from y, so the numbers need the invariant culture's decimal point. A
        // point (1.5, -2.004) is written as "1.5,-2".
        return "  along " + string.Join(' ', points.Select(p => FormattableString.Invariant($"{p.X:0.##},{p.Y:0.##}")));
    }
}
