namespace Lanekeep.Client;

/// <summary>One way to shake the camera. Times are seconds.</summary>
public sealed class ShakeInfo
{
    public float time;
    public float startdelaytime;

    /// <summary>Swings a second.</summary>
    public int vibrato = 10;

    /// <summary>How far the camera goes along each axis.</summary>
    public Vector3 strength;
}
