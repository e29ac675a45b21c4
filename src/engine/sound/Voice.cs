namespace Lanekeep.Engine;

/// <summary>One play of a clip. The main thread sets volume and looping; the audio thread does the rest.</summary>
sealed class Voice(SoundClip clip, float volume, bool loops)
{
    /// <summary>A change of volume is spread over 5 ms, because a step would click.</summary>
    public const int FadeSamples = Mixer.SampleRate / 200;

    const float GainStep = 1f / FadeSamples;

    double _position;
    float _gain = volume;

    public volatile float Volume = volume;
    public volatile bool Loops = loops;

    /// <summary>Adds the voice's next samples to <paramref name="output"/>; false once the clip is over.</summary>
    public bool AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        double step = (double)clip.SampleRate / Mixer.SampleRate;
        float volume = Volume;
        bool loops = Loops;

        foreach (ref float sum in output)
        {
            if (_position >= samples.Length)
            {
                if (!loops || samples.IsEmpty)
                    return false;
                _position %= samples.Length;
            }

            int index = (int)_position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            _gain += Math.Clamp(volume - _gain, -GainStep, GainStep);
            sum += float.Lerp(samples[index], next, (float)(_position - index)) * _gain / short.MaxValue;
            _position += step;
        }

        return true;
    }
}
