namespace Lanekeep.Engine;

/// <summary>
/// Sums every playing <see cref="SoundSource"/> for the audio device, which pulls samples with <see cref="Mix"/>.
/// Without a device nobody pulls, and the game behaves the same.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 48000;

    /// <summary>The level above which a crowded mix is bent towards full scale instead of clipping.</summary>
    const float Knee = 0.7f;

    static readonly Lock Gate = new();
    static readonly List<Voice> Voices = [];

    /// <summary>The fade-outs of the voices that were stopped since the last mix.</summary>
    static readonly float[] Endings = new float[Voice.FadeSamples];

    /// <summary>While set, the mix is silent and every sound keeps its place.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>Fills a buffer with the next mono samples, from -1 to 1. Any thread may call.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;

        lock (Gate)
        {
            TakeEndings(output);
            for (int i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(output))
                    Voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal static void Add(Voice voice)
    {
        lock (Gate)
            Voices.Add(voice);
    }

    internal static void Remove(Voice voice)
    {
        lock (Gate)
        {
            voice.Volume = 0;
            if (Voices.Remove(voice))
                voice.AddTo(Endings);
        }
    }

    static void TakeEndings(Span<float> output)
    {
        int count = Math.Min(output.Length, Endings.Length);
        Endings.AsSpan(0, count).CopyTo(output);
        Endings.AsSpan(count).CopyTo(Endings);
        Endings.AsSpan(^count).Clear();
    }

    static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
