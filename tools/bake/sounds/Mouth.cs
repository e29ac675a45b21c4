/*
 * Read turns a line's vowel option into two sweeps of frequencies, and Shape runs samples through
 * a band filter for each sweep.
 */
using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>The two resonances that turn a buzz into vowels, gliding from one to the next: <c>u&gt;a</c>.</summary>
sealed class Mouth(Sweep jaw, Sweep tongue)
{
    const float Resonance = 5;

    static readonly Dictionary<string, (float Jaw, float Tongue)> Vowels = new()
    {
        ["a"] = (780, 1220),
        ["e"] = (520, 1850),
        ["i"] = (310, 2300),
        ["o"] = (500, 860),
        ["u"] = (330, 720),
    };

    /// <summary>
    /// Returns null if the line has no vowel option. For "u&gt;a" the jaw goes from 330 to 780 and
    /// the tongue from 720 to 1220.
    /// </summary>
    public static Mouth? Read(RecipeLine line)
    {
        if (line.Option("vowel") is not { } text)
            return null;

        var shapes = Array.ConvertAll(text.Split('>'), name =>
            Vowels.TryGetValue(name, out var shape) ? shape : throw line.Error($"\"{name}\" is not a vowel"));
        return new Mouth(new([.. shapes.Select(shape => shape.Jaw)]), new([.. shapes.Select(shape => shape.Tongue)]));
    }

    /// <summary>
    /// Changes the samples in place. The filters carry state from sample to sample, so a sound must
    /// be passed whole and in order; progress runs from 0 to just under 1.
    /// </summary>
    public void Shape(Span<float> samples)
    {
        Filter lower = new(), upper = new();
        for (int i = 0; i < samples.Length; i++)
        {
            float progress = (float)i / samples.Length;
            samples[i] = 2.5f * lower.Next(samples[i], jaw.At(progress), Resonance).Band
                + 1.8f * upper.Next(samples[i], tongue.At(progress), Resonance * 1.5f).Band;
        }
    }
}
