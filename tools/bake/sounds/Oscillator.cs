namespace Lanekeep.Bake;

/// <summary>Gives a wave sample by sample, at a frequency that may change as it goes.</summary>
sealed class Oscillator(Wave wave, Random random, float startPhase = 0)
{
    const float ClickDecay = 0.97f;
    const float StringLoss = 0.997f;

    float _phase = startPhase;
    float _click;
    float[]? _string;
    int _stringPosition;
    float _lastOnString;
    float _tunerIn;
    float _tunerOut;
    float _tuning;

    /// <param name="frequency">In hertz.</param>
    /// <param name="phaseShift">In radians; only a sine follows it.</param>
    public float Next(float frequency, float phaseShift = 0)
    {
        float step = frequency / Audio.SampleRate;
        float sample = wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * _phase + phaseShift),
            Wave.Triangle => 4 * MathF.Abs((_phase + 0.75f) % 1 - 0.5f) - 1,
            Wave.Saw => Ramp(_phase, step),
            Wave.Square => Ramp(_phase, step) - Ramp((_phase + 0.5f) % 1, step),
            Wave.Noise => Noise(),
            Wave.Crackle => Crackle(step),
            _ => Pluck(frequency),
        };
        _phase = (_phase + step) % 1;
        return sample;
    }

    /// <summary>A rising ramp whose jump is rounded off, since a sharp one would alias.</summary>
    static float Ramp(float phase, float step)
    {
        float ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + Square(1 - phase / step);
        return phase > 1 - step ? ramp - Square(1 - (1 - phase) / step) : ramp;

        static float Square(float value) => value * value;
    }

    float Noise() => random.NextSingle() * 2 - 1;

    float Crackle(float chance)
    {
        _click = random.NextSingle() < chance ? 0.5f + 2 * random.NextSingle() : _click * ClickDecay;
        return _click * Noise();
    }

    /// <summary>A disturbance runs round a delay line, one period long, and loses its treble on every lap.</summary>
    float Pluck(float frequency)
    {
        _string ??= Excite(frequency);
        float sample = _string[_stringPosition];
        float damped = (sample + _lastOnString) / 2 * StringLoss;
        _lastOnString = sample;
        _tunerOut = _tuning * (damped - _tunerOut) + _tunerIn;
        _tunerIn = damped;
        _string[_stringPosition] = _tunerOut;
        _stringPosition = (_stringPosition + 1) % _string.Length;
        return sample;
    }

    float[] Excite(float frequency)
    {
        // The damping delays by half a sample, and an all-pass filter supplies the fraction that is still missing.
        float period = Audio.SampleRate / frequency - 0.5f;
        float[] line = new float[Math.Max(2, (int)(period - 0.1f))];
        float fraction = period - line.Length;
        _tuning = (1 - fraction) / (1 + fraction);

        for (int i = 0; i < line.Length; i++)
        {
            float angle = MathF.Tau * i / line.Length;
            line[i] = 0.6f * MathF.Sin(angle) + 0.35f * MathF.Sin(2 * angle) + 0.2f * MathF.Sin(3 * angle)
                + 0.3f * Noise();
        }

        return line;
    }
}
