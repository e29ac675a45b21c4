namespace Lanekeep.Engine;

/// <summary>Plays a clip in real time, whatever the time scale. It falls silent when its object is hidden.</summary>
public sealed class SoundSource : Component
{
    Voice? _voice;
    double _endsAt;

    /// <summary>What <see cref="Play"/> plays. Giving it another clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1. A change is heard at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdateVoice();
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            UpdateVoice();
        }
    }

    public bool Loop
    {
        get;
        set
        {
            CountRounds();
            field = value;
            UpdateVoice();
        }
    }

    /// <summary>Goes by the frames' clock and not by the device, so it is right without one too.</summary>
    public bool IsPlaying => _voice is not null && (Loop || GameTime.Precise(real: true) < _endsAt);

    float HeardVolume => Mute ? 0 : Volume;

    /// <summary>Plays the clip from its start. Without a clip, or while hidden, nothing plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not { Length: > 0 } clip || !Enabled || !Object.ActiveInHierarchy)
            return;

        _voice = new Voice(clip, HeardVolume, Loop);
        _endsAt = GameTime.Precise(real: true) + clip.Length;
        Mixer.Add(_voice);
    }

    public void Stop()
    {
        if (_voice is not null)
            Mixer.Remove(_voice);
        _voice = null;
    }

    protected override void OnDisabled() => Stop();

    void UpdateVoice()
    {
        _voice?.Volume = HeardVolume;
        _voice?.Loops = Loop;
    }

    /// <summary>Before looping is switched: a loop ends with its current round, and a finished play stays so.</summary>
    void CountRounds()
    {
        if (!IsPlaying)
            Stop();
        else if (Clip is { } clip)
            _endsAt += Math.Max(0, Math.Ceiling((GameTime.Precise(real: true) - _endsAt) / clip.Length)) * clip.Length;
    }
}
