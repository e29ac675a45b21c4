/*
 * Turns one layer line of a recipe into the fixed values from which ParticleLayer bears and draws
 * its particles. The constructor takes the kind from the keyword, the shape from the first word
 * and the traits from the others, then asks for each option that the kind knows. Angles are
 * written in degrees and converted here. EffectRecipe takes its length and reach from the largest
 * End and Reach among its layers.
 */
namespace Lanekeep.Engine;

/// <summary>One kind of particle in an effect. Lengths are world units, times seconds and angles radians.</summary>
sealed class LayerRecipe
{
    public LayerRecipe(RecipeLine line)
    {
        Kind = ReadWord<LayerKind>(line, line.Keyword);
        Shape = line.Name;
        Traits = line.Words.Skip(1).Aggregate(LayerTraits.None, (all, word) => all | ReadWord<LayerTraits>(line, word));

        // Only the name that fits the kind is read, so a "rate" on a burst is rejected below as
        // unknown.
        Count = line.Number(Kind == LayerKind.Stream ? "rate" : "count", 1);
        Delay = line.Number("delay");
        // A burst does not read "for". Without it the other kinds last for ever, which makes End
        // infinite and the effect a looping one.
        Duration = Kind == LayerKind.Burst ? 0 : line.Number("for", float.PositiveInfinity);
        Life = Spread.Read(line, "life", 1);
        // Drawing divides ages by the life and takes a life of 0 for an empty slot; the count
        // sizes the ring of particles.
        if (Count <= 0 || Life.Least <= 0)
            throw line.Error("count, rate and life must be above 0");

        Centre = line.Point("at");
        Area = line.Point("area");
        Radius = Spread.Read(line, "radius");
        // 90 degrees is straight up, as y points up.
        Direction = float.DegreesToRadians(line.Number("dir", 90));
        Fan = float.DegreesToRadians(line.Number("fan", 360));
        Speed = Spread.Read(line, "speed");
        Rise = Spread.Read(line, "rise");
        Drag = line.Number("drag");
        Gravity = line.Number("gravity");
        Orbit = float.DegreesToRadians(line.Number("orbit"));

        Size = Spread.Read(line, "size", 0.2f);
        Turn = ReadAngles(line, "turn");
        Spin = ReadAngles(line, "spin");
        Appear = line.Number("appear");
        Grow = LifeCurve.Read(line, "grow");
        Fade = LifeCurve.Read(line, "fade");
        // Commas part the gradients and ">" the colours within one: "f00>ff0,fff" gives red to
        // yellow, then plain white.
        Colors = [.. (line.Option("color") ?? "fff").Split(',').Select(gradient => ReadGradient(line, gradient))];
        // Must follow every read above, since an option not yet asked for counts as unknown.
        line.RejectUnreadOptions();
    }

    public LayerKind Kind { get; }
    public string Shape { get; }
    public LayerTraits Traits { get; }

    /// <summary>How many particles there are, or for a stream how many are born a second.</summary>
    public float Count { get; }
    public float Delay { get; }
    public float Duration { get; }
    public Spread Life { get; }

    public Vector2 Centre { get; }
    public Vector2 Area { get; }
    public Spread Radius { get; }
    public float Direction { get; }
    public float Fan { get; }
    public Spread Speed { get; }
    public Spread Rise { get; }
    public float Drag { get; }
    public float Gravity { get; }
    public float Orbit { get; }

    public Spread Size { get; }
    public Spread Turn { get; }
    public Spread Spin { get; }
    public float Appear { get; }
    public LifeCurve Grow { get; }
    public LifeCurve Fade { get; }

    /// <summary>Gradients, which the particles take in turn.</summary>
    public LifeCurve[] Colors { get; }

    /// <summary>When the last particle is gone.</summary>
    public float End => Delay + Duration + (Kind == LayerKind.Hold ? 0 : Life.Most);

    /// <summary>
    /// Size 0.4 and speed 2 over a life of 1 without drag add (0.4 + 2) / 2 = 1.2.
    /// </summary>
    public float Reach =>
        Centre.Length() + Area.X + Radius.Most + (Size.Most + Speed.Most * Travelled(Life.Most)) / 2;

    /// <summary>How far a particle of speed 1 has come at an age, against the drag.</summary>
    public float Travelled(float age) => Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;

    /// <summary>
    /// True if at least one of the given traits is set, not only if all are.
    /// </summary>
    public bool Has(LayerTraits anyOf) => (Traits & anyOf) != 0;

    static TEnum ReadWord<TEnum>(RecipeLine line, string word) where TEnum : struct, Enum =>
        Enum.TryParse(word, ignoreCase: true, out TEnum value)
            ? value
            : throw line.Error($"\"{word}\" is not one of {string.Join(", ", Enum.GetNames<TEnum>())}");

    static Spread ReadAngles(RecipeLine line, string option)
    {
        var (least, most) = Spread.Read(line, option);
        return new Spread(float.DegreesToRadians(least), float.DegreesToRadians(most));
    }

    /// <summary>
    /// Channels are scaled from 0–255 to 0–1. A colour's alpha is dropped, as opacity comes from
    /// Fade.
    /// </summary>
    static LifeCurve ReadGradient(RecipeLine line, string gradient) =>
        new(Array.ConvertAll(gradient.Split('>'), text => SKColor.TryParse(text, out var color)
            ? new Vector3(color.Red, color.Green, color.Blue) / byte.MaxValue
            : throw line.Error($"\"{text}\" is not a colour")));
}
