namespace Lanekeep.Client;

/// <summary>One move of the camera's zoom. Times are seconds.</summary>
public sealed class ZoomInfo
{
    public float time;
    public float startdelaytime;

    /// <summary>The camera's size at the end.</summary>
    public float endsize;

    /// <summary>Only kept: every zoom runs with the usual ease.</summary>
    public Ease easetype;
}
