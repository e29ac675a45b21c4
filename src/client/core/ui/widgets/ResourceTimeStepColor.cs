namespace Lanekeep.Client;

/// <summary>A stretch of match time during which a clock blinks, and how far the blinking has got.</summary>
public sealed class ResourceTimeStepColor
{
    public float starttime;
    public float endtime;

    /// <summary>Seconds between two changes of colour.</summary>
    public float steptime;

    /// <summary>The resting colour.</summary>
    public Color colorstate1;

    /// <summary>The highlight.</summary>
    public Color colorstate2;

    /// <summary>The match time of the next change; 0 until the blinking starts.</summary>
    public float NextTime { get; set; }

    /// <summary>The next change is to the resting colour.</summary>
    public bool IsSetColor { get; set; }

    public int ColorIndex { get; set; }
}
