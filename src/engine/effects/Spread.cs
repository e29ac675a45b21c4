namespace Lanekeep.Engine;

/// <summary>A number that each particle draws for itself, written <c>0.2~0.5</c>, or one that all share.</summary>
readonly record struct Spread(float Least, float Most)
{
    public static Spread Read(RecipeLine line, string option, float fallback = 0)
    {
        float[] ends = line.Numbers(option, "~", fallback);
        return new Spread(ends.Min(), ends.Max());
    }

    public float Pick(Random random) => float.Lerp(Least, Most, random.NextSingle());
}
