/*
 * Builds a Figure by walking a model's statements from top to bottom. Run dispatches each line:
 * shapes, joints, groups and uses go through AddCopies to Add, which hangs a new joint under the
 * current one and runs the nested lines inside it, while other lines repaint, pose or register
 * motions. A Scope hands the current joint, colours and state downwards, and one table collects
 * the animations of the whole build. Order matters, because 'on', 'pose' and 'play' find only
 * joints that are already built.
 */
namespace Lanekeep.Bake;

/// <summary>Carries out the statements of a model, which gives a tree of joints with solids on them.</summary>
public sealed class Assembler
{
    const int DeepestNesting = 40;

    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);
    static readonly HashSet<string> Options =
    [
        "at", "turn", "scale", "both", "mirrored", "around", "fan", "row", "only", "state", "carved",
        "cut", "dome", "round", "sides", "seed", "arc", "straight",
        .. Enum.GetNames<Finish>().Select(finish => finish.ToLowerInvariant()),
    ];

    readonly FigureLibrary _library;
    readonly Dictionary<string, Statement[]> _animations = [];

    Assembler(FigureLibrary library) => _library = library;

    /// <param name="state">Chooses among the lines marked <c>only</c>.</param>
    public static Figure Build(FigureLibrary library, Statement model, int state = 0, Palette? palette = null)
    {
        var assembler = new Assembler(library);
        var root = new Joint("", Placement.Of(model), Matrix4x4.Identity);
        assembler.Run(model.Children, new Scope(root, new Palette(palette ?? Palette.Of(library)), state));
        return new Figure(root, assembler._animations);
    }

    void Run(List<Statement> lines, Scope scope)
    {
        foreach (var line in lines.Where(line => line.After("only")?.Contains(scope.State) ?? true))
            Run(line, scope);
    }

    void Run(Statement line, Scope scope)
    {
        switch (line.Keyword)
        {
            case "paint":
                scope.Palette.Paint(line);
                break;
            case "on":
                JointsOf(line, scope).ForEach(joint => Run(line.Children, scope with { Joint = joint }));
                break;
            case "pose":
                // Placement.Of gives a scale of 1 when the line has none, and placements add up,
                // so 1 is taken off: 'scale 1.2' adds 0.2 to the rest scale, and no scale adds 0.
                var change = Placement.Of(line) + new Placement(default, default, -Vector3.One);
                JointsOf(line, scope).ForEach(joint => joint.Rest += change);
                break;
            case "play":
                Freeze(line, scope.Joint);
                break;
            case "idle" or "walk" or "attack" or "skill" or "show":
                // A later line with the same keyword replaces the list, even when it comes from a
                // used model.
                _animations[line.Keyword] = [.. line.Words.Select(name => _library.Find(name, line))];
                break;
            case "portrait" or "sky":
                break;
            default:
                AddCopies(line, scope);
                break;
        }
    }

    static List<Joint> JointsOf(Statement line, Scope scope)
    {
        var joints = scope.Joint.Find(line.Name).ToList();
        return joints.Count > 0 ? joints : throw line.Error($"there is no joint '{line.Name}' here.");
    }

    void Freeze(Statement line, Joint figure)
    {
        var pose = new Pose();
        pose.Add(figure, _library.Find(line.Name, line), line.Require(line.Name, 1)[0]);
        foreach (var (joint, change) in pose)
            joint.Rest += change;
    }

    void AddCopies(Statement line, Scope scope)
    {
        var options = line.Words.Skip(line.Keyword == "group" ? 0 : 1);
        if (options.FirstOrDefault(word => !Options.Contains(word) && !word.Contains('=')) is { } unknown)
            throw line.Error($"'{unknown}' is no option.");
        // Depth rises by one with each nested statement, so a model that uses itself, which would
        // recurse without end, is stopped here.
        if (scope.Depth > DeepestNesting)
            throw line.Error("a model uses itself.");

        foreach (var repetition in Repetitions(line))
        {
            Add(line, scope, line.Has("mirrored") ? repetition * Mirror : repetition);
            // The mirror comes after the repetition, so a whole row is reflected: copies at x 10
            // and 15 gain twins at -10 and -15. The suffix turns 'arm' into 'arm2', which
            // Joint.Find also tries for 'arms'.
            if (line.Has("both"))
                Add(line, scope with { Suffix = "2" }, repetition * Mirror);
        }
    }

    static IEnumerable<Matrix4x4> Repetitions(Statement line)
    {
        if (line.Has("row"))
        {
            var row = line.Require("row", 4);
            var stride = line.ToVector(row[1..]);
            return Enumerable.Range(0, (int)row[0]).Select(i => Matrix4x4.CreateTranslation(stride * i));
        }

        if ((line.After("around") ?? line.After("fan")) is not [float count, ..] turns)
            return [Matrix4x4.Identity];

        var axis = line.Has("fan") ? Vector3.UnitZ : Vector3.UnitY;
        // 'around 4' names no angle, so it divides the circle into steps of 90 degrees, starting
        // at 0. 'fan 3 20' names one, so its copies are centred on the unturned place, at -20, 0
        // and 20.
        float step = float.DegreesToRadians(turns.Count > 1 ? turns[1] : 360 / count);
        float first = turns.Count > 1 ? -step * (count - 1) / 2 : 0;
        return Enumerable.Range(0, (int)count).Select(i => Matrix4x4.CreateFromAxisAngle(axis, first + (step * i)));
    }

    void Add(Statement line, Scope outer, Matrix4x4 repetition)
    {
        var joint = new Joint(line.Keyword == "joint" ? line.Name + outer.Suffix : "", Placement.Of(line), repetition);
        outer.Joint.Children.Add(joint);
        var scope = outer with
        {
            Joint = joint,
            Palette = new Palette(outer.Palette),
            State = (int)line.Number("state", outer.State),
            IsCarved = outer.IsCarved || line.Has("carved"),
            Depth = outer.Depth + 1,
        };
        // The line's own colours must be in place before its solids or the used model look them
        // up. They go into a new palette, so the lines that follow do not see them.
        scope.Palette.Paint(line);

        if (line.Keyword == "use")
        {
            Run(_library.Find(line.Name, line).Children, scope);
        }
        else if (line.Keyword is not ("joint" or "group"))
        {
            var material = MaterialOf(line, scope);
            joint.Solids.AddRange(Shapes.Of(line).Select(piece => new Solid(piece.Shape, piece.Matrix, material)));
        }

        // These lines run after those of the used model, so they can pose its joints or add to
        // them.
        Run(line.Children, scope);
    }

    static Material MaterialOf(Statement line, Scope scope)
    {
        var colour = scope.Palette.Resolve(line.Name, line);
        // Words that name no finish count as Matte, and of several finishes the one with the
        // highest enum value wins.
        var finish = line.Words.Skip(1)
            .Select(word => Enum.TryParse(word, ignoreCase: true, out Finish found) ? found : Finish.Matte)
            .Max(found => (Finish?)found) ?? Finish.Matte;
        if (!scope.IsCarved)
            return new Material(colour, finish);

        // Carving swaps the hue for stone but keeps a trace of the brightness: black gives 0.68 of
        // the stone colour and white 1.18.
        return finish is Finish.Glow or Finish.Light
            ? new Material(scope.Palette.Resolve("magic", line), finish)
            : new Material(scope.Palette.Resolve("stone", line) * (0.68f + (0.5f * Curves.Luminance(colour))), default);
    }

    /// <param name="Suffix">Ends the names of joints inside a mirrored copy.</param>
    sealed record Scope(
        Joint Joint, Palette Palette, int State, string Suffix = "", bool IsCarved = false, int Depth = 0);
}
