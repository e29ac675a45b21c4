/*
 * Turns one recipe line into samples and mixes them into an Audio. The constructor reads all
 * options; Play then works out the length and, for each repeat, runs a fresh buffer through
 * oscillators, mouth, filters and envelope, in that order. Pitch and filter sweeps share one glide
 * time, while the decay shapes both loudness and modulation depth.
 */
using Lanekeep.Engine;

namespace Lanekeep.Bake;

/// <summary>One layer of a sound or an instrument: a wave, filtered, under an envelope.</summary>
sealed class Tone
{
    const float VibratoOnset = 0.15f;

    /// <summary>After this many time constants a decaying tone is inaudible.</summary>
    const float DecaysToSilence = 6;

    readonly Wave _wave;
    readonly Sweep _pitch;
    readonly Sweep? _low;
    readonly Sweep? _band;
    readonly Sweep? _high;
    readonly Mouth? _mouth;
    readonly float _start, _length, _glide, _gain, _resonance, _drive, _detune;
    readonly float _attack, _decay, _sustain, _release;
    /// <summary>
    /// Pairs: X is a rate and Y a depth, but for _repeat X is the count and Y the seconds between
    /// starts.
    /// </summary>
    readonly Vector2 _modulation, _vibrato, _tremolo, _repeat;

    public Tone(Wave wave, RecipeLine line)
    {
        _wave = wave;
        // Without a pitch the sweep is a constant 1, so the tone sounds at the note itself.
        _pitch = Sweep.Read(line, "pitch") ?? new([1]);
        _low = Sweep.Read(line, "low");
        _band = Sweep.Read(line, "band");
        _high = Sweep.Read(line, "high");
        _mouth = Mouth.Read(line);
        _start = line.Number("at");
        _length = line.Number("len");
        _glide = line.Number("glide");
        _gain = line.Number("gain", 1);
        _resonance = line.Number("q", 0.8f);
        _drive = line.Number("drive");
        _detune = line.Number("detune");
        _attack = line.Number("attack", 0.002f);
        _decay = line.Number("decay");
        _sustain = line.Number("sustain");
        _release = line.Number("release", 0.03f);
        _modulation = line.Point("fm");
        _vibrato = line.Point("vibrato");
        _tremolo = line.Point("tremolo");
        _repeat = line.Point("repeat");
        // Has to follow every read above, Mouth.Read included, or a valid option would count as
        // unread.
        line.RejectUnreadOptions();
    }

    /// <summary>Lays the tone onto <paramref name="audio"/>.</summary>
    /// <param name="audio">Where the tone goes.</param>
    /// <param name="note">What the tone's pitch is multiplied by: a note's frequency, or 1.</param>
    /// <param name="held">The seconds until the release, for a tone that has no length of its own.</param>
    /// <param name="random">The source of its noise.</param>
    public void Play(Audio audio, float note, float held, Random random)
    {
        bool ringsOut = _decay > 0 && _sustain == 0;
        // An explicit length wins; next, a tone that decays to nothing lasts until it is
        // inaudible, and only others follow the held time. An attack of 0.002 and a decay of 0.5
        // give 3.002 seconds.
        float length = _length > 0 ? _length : ringsOut ? _attack + _decay * DecaysToSilence : held;
        // A count of 0 still plays the tone once.
        for (int i = 0; i < Math.Max(1, _repeat.X); i++)
        {
            float[] samples = new float[Audio.ToSamples(length + _release)];
            // Counted in samples, so that i / glide is the progress of a sweep; a glide shorter
            // than the tone ends on its last value.
            float glide = Audio.SampleRate * (_glide > 0 ? _glide : length);
            Oscillate(samples, note, glide, random);
            _mouth?.Shape(samples);
            ApplyFilters(samples, glide);
            ApplyEnvelope(samples, length);
            audio.Add(samples, _start + i * _repeat.Y, _gain);
        }
    }

    void Oscillate(float[] samples, float note, float glide, Random random)
    {
        Oscillator main = new(_wave, random), sharp = new(_wave, random, 0.3f), flat = new(_wave, random, 0.55f);
        Oscillator modulator = new(Wave.Sine, random), wobble = new(Wave.Sine, random);
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Audio.SampleRate;
            float frequency = note * _pitch.At(i / glide);
            // The vibrato fades in over VibratoOnset, so the start of a note stays in tune.
            if (_vibrato.Y > 0)
                frequency *= 1 + _vibrato.Y * wobble.Next(_vibrato.X) * Math.Min(1, time / VibratoOnset);

            // The modulation weakens along with the decay, so the timbre grows plainer as the tone
            // fades.
            float depth = _modulation.Y * Decayed(time);
            float sample = main.Next(frequency, depth > 0 ? depth * modulator.Next(frequency * _modulation.X) : 0);
            if (_detune > 0)
                sample = (sample + sharp.Next(frequency * (1 + _detune)) + flat.Next(frequency / (1 + _detune))) / 2;

            // The curve bends peaks towards 1 and -1 and never passes them, so more drive means
            // more distortion.
            samples[i] = _drive > 0 ? MathF.Tanh(sample * _drive) : sample;
        }
    }

    void ApplyFilters(float[] samples, float glide)
    {
        Filter low = new(), band = new(), high = new();
        for (int i = 0; i < samples.Length; i++)
        {
            if (_band is not null)
                samples[i] = band.Next(samples[i], _band.At(i / glide), _resonance).Band;
            // The resonance belongs to the band filter if there is one; the low-pass then falls
            // back to 0.7.
            if (_low is not null)
                samples[i] = low.Next(samples[i], _low.At(i / glide), _band is null ? _resonance : 0.7f).Low;
            if (_high is not null)
                samples[i] = high.Next(samples[i], _high.At(i / glide)).High;
        }
    }

    void ApplyEnvelope(float[] samples, float length)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / Audio.SampleRate;
            // Stays at 1 until the length is over, then falls to 0 within the release. It is
            // squared below, so halfway through the level is a quarter.
            float released = Math.Clamp(1 - (time - length) / _release, 0, 1);
            float level = Math.Min(1, time / _attack) * Decayed(time) * released * released;
            // Tremolo only lowers the level, between 1 and 1 - Y, and starts at full.
            if (_tremolo.Y > 0)
                level *= 1 - _tremolo.Y * (0.5f - 0.5f * MathF.Cos(MathF.Tau * _tremolo.X * time));
            samples[i] *= level;
        }
    }

    /// <summary>
    /// Full level through the attack, then an exponential fall towards the sustain. With a sustain
    /// of 0.2, one decay time later the level is 0.2 + 0.8 * 0.37, about 0.49.
    /// </summary>
    float Decayed(float time) =>
        _decay > 0 && time > _attack ? float.Lerp(_sustain, 1, MathF.Exp((_attack - time) / _decay)) : 1;
}
