/*
 * Mixes sounds into one mono buffer: Add places samples at a time in seconds and sums them with
 * what is there, growing the buffer as needed.
 */
namespace Lanekeep.Bake;

/// <summary>A run of samples that grows as sounds are laid onto it.</summary>
sealed class Audio
{
    public const int SampleRate = 24000;

    float[] _samples = [];

    public int Length { get; private set; }

    /// <summary>
    /// Leaves out the spare room past Length. Take it anew after Add or ExtendTo, which may replace
    /// the array.
    /// </summary>
    public Span<float> Samples => _samples.AsSpan(0, Length);

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void Add(ReadOnlySpan<float> samples, double at, float gain = 1)
    {
        int start = ToSamples(at);
        ExtendTo(start + samples.Length);
        for (int i = 0; i < samples.Length; i++)
            _samples[start + i] += samples[i] * gain;
    }

    public void ExtendTo(int length)
    {
        // Doubling keeps many small additions from copying the array each time.
        if (length > _samples.Length)
            Array.Resize(ref _samples, Math.Max(length, _samples.Length * 2));
        Length = Math.Max(Length, length);
    }
}
