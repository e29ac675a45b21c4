using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>Turns a performance into a clip: adds the room, closes the loop and sets the loudness.</summary>
static class Mastering
{
    const float SoundLevel = -17;
    const float MusicLevel = -19;

    // The ear judges a short sound by its loudest moment, and music by its loudest passage.
    const float SoundWindow = 0.15f;
    const float MusicWindow = 3;

    const float RumbleCutoff = 40;

    /// <summary>Below this frequency the ear, and a small speaker, count a sound for less.</summary>
    const float HearingCutoff = 120;

    const float Knee = 0.6f;
    const float Ceiling = 0.89f;
    const short Inaudible = 48;

    /// <param name="recipe">The heading, with the options level, reverb and len and the word loop.</param>
    /// <param name="audio">The performance; it is changed.</param>
    /// <param name="writtenLength">The seconds that its bars take, after which a loop starts again.</param>
    public static SoundClip Finish(RecipeLine recipe, Audio audio, double writtenLength)
    {
        bool isMusic = recipe.Keyword == "music";
        bool loops = recipe.Words.Contains("loop");
        float level = recipe.Number("level", isMusic ? MusicLevel : SoundLevel);
        int loopLength = Audio.ToSamples(recipe.Number("len", (float)writtenLength));
        float reverb = recipe.Number("reverb");
        recipe.RejectUnreadOptions();
        if (audio.Length == 0 || (loops && loopLength == 0))
            throw recipe.Error($"\"{recipe.Name}\" has no length");

        if (reverb > 0)
            Reverb.Apply(audio, reverb);
        float[] samples = HighPass(audio.Samples, RumbleCutoff);
        if (loops)
            samples = FoldTailOntoStart(samples, loopLength);

        float gain = MathF.Pow(10, level / 20) / Loudness(samples, isMusic ? MusicWindow : SoundWindow);
        short[] pcm = Array.ConvertAll(samples, sample => (short)MathF.Round(Limit(sample * gain) * short.MaxValue));
        int end = loops ? pcm.Length : Array.FindLastIndex(pcm, sample => Math.Abs(sample) > Inaudible) + 1;
        return new SoundClip(recipe.Name, pcm[..end], Audio.SampleRate);
    }

    /// <summary>What rings on past the end is heard over the start, so the loop has no seam.</summary>
    static float[] FoldTailOntoStart(float[] samples, int length)
    {
        float[] loop = new float[length];
        for (int i = 0; i < samples.Length; i++)
            loop[i % length] += samples[i];
        return loop;
    }

    static float[] HighPass(ReadOnlySpan<float> samples, float cutoff)
    {
        Filter filter = new();
        float[] filtered = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
            filtered[i] = filter.Next(samples[i], cutoff).High;
        return filtered;
    }

    /// <summary>The root mean square of the loudest stretch.</summary>
    static float Loudness(float[] samples, float seconds)
    {
        float[] heard = HighPass(samples, HearingCutoff);
        int window = Audio.ToSamples(seconds);
        double energy = 0, most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            float leaving = i >= window ? heard[i - window] : 0;
            energy += heard[i] * heard[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    static float Limit(float sample)
    {
        const float room = Ceiling - Knee;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample);
    }
}
