namespace Lanekeep.Bake;

/// <summary>A two-pole filter that stays stable while its cut-off is swept.</summary>
struct Filter
{
    const float HighestCutoff = Audio.SampleRate * 0.45f;

    float _bandState;
    float _lowState;
    float _cutoff;
    float _slope;

    /// <summary>Filters one sample; the band is as loud at its centre as the input, however narrow it is.</summary>
    public (float Low, float Band, float High) Next(float input, float cutoff, float resonance = 0.707f)
    {
        if (cutoff != _cutoff)
        {
            _cutoff = cutoff;
            _slope = MathF.Tan(MathF.PI * Math.Min(cutoff, HighestCutoff) / Audio.SampleRate);
        }

        float damping = 1 / resonance;
        float high = (input - (damping + _slope) * _bandState - _lowState) / (1 + _slope * (_slope + damping));
        float band = _slope * high + _bandState;
        float low = _slope * band + _lowState;
        _bandState = band + _slope * high;
        _lowState = low + _slope * band;
        return (low, band * damping, high);
    }
}
