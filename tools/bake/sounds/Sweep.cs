/*
 * Interpolates between neighbouring values by their ratio, which is why Read accepts only values
 * above 0.
 */
using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>A frequency that glides, evenly to the ear, through its values: <c>200&gt;800&gt;400</c>.</summary>
sealed class Sweep(float[] values)
{
    public static Sweep? Read(RecipeLine line, string option)
    {
        float[] values = line.Numbers(option, ">");
        if (values.Any(value => value <= 0))
            throw line.Error($"\"{option}\" must be above 0");
        return values.Length > 0 ? new Sweep(values) : null;
    }

    public float At(float progress)
    {
        // For 200>800>400, progress 0.25 gives position 0.5 and 200 * 4^0.5 = 400. From progress 1
        // on, the last value holds.
        float position = progress * (values.Length - 1);
        int index = (int)position;
        return index >= values.Length - 1
            ? values[^1]
            : values[index] * MathF.Pow(values[index + 1] / values[index], position - index);
    }
}
