/*
 * Adds the echo of a hall to a finished sound, in place. The dry signal feeds one recirculating
 * delay line for each entry of EchoDelays, their sum passes through the smearing delays and a
 * high-pass filter, and the result is mixed over the untouched dry sound.
 */
namespace Lanekeep.Bake;

/// <summary>A hall made of echoes that feed back, each a little duller than the last, and are then smeared.</summary>
static class Reverb
{
    const float DecaySeconds = 1.5f;
    const float Brightness = 0.55f;
    const float Smear = 0.6f;

    // Primes, so that the echoes never fall together.
    static readonly int[] EchoDelays = [661, 757, 877, 971, 1069, 1201];
    static readonly int[] SmearDelays = [83, 181, 283];

    public static void Apply(Audio audio, float amount)
    {
        // The tail needs room first: the hall takes its length from here, and AddEchoes reads a
        // dry sample for each of its own.
        audio.ExtendTo(audio.Length + Audio.ToSamples(DecaySeconds));
        float[] hall = new float[audio.Length];
        foreach (int delay in EchoDelays)
            AddEchoes(audio.Samples, hall, delay);
        foreach (int delay in SmearDelays)
            Diffuse(hall, delay);

        // Bass in a hall is mud.
        Filter filter = new();
        foreach (ref float sample in hall.AsSpan())
            sample = filter.Next(sample, 250).High;
        audio.Add(hall, at: 0, amount / MathF.Sqrt(EchoDelays.Length));
    }

    static void AddEchoes(ReadOnlySpan<float> dry, float[] hall, int delay)
    {
        float[] line = new float[delay];
        // Each pass loses just enough that the product reaches 0.001, or -60 dB, after
        // DecaySeconds, whatever the delay.
        float feedback = MathF.Pow(0.001f, delay / (DecaySeconds * Audio.SampleRate));
        float dulled = 0;
        for (int i = 0; i < hall.Length; i++)
        {
            ref float echo = ref line[i % delay];
            hall[i] += echo;
            dulled += (echo - dulled) * Brightness;
            echo = dry[i] + dulled * feedback;
        }
    }

    static void Diffuse(float[] hall, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0; i < hall.Length; i++)
        {
            ref float delayed = ref line[i % delay];
            float fed = hall[i] + delayed * Smear;
            // An all-pass step: equal factors with opposite signs spread echoes in time without
            // colouring the spectrum.
            hall[i] = delayed - fed * Smear;
            delayed = fed;
        }
    }
}
