namespace Lanekeep.Client;

/// <summary>How the population looks from a share of the cap on.</summary>
/// <param name="popamount">The share of the cap in use from which this applies.</param>
/// <param name="textcolor">The colour of the numbers.</param>
/// <param name="eventscale">How hard the icon is punched when the population rises to this step.</param>
/// <param name="eventtime">The length of the punch in seconds.</param>
public sealed record PopEvent(float popamount, Color textcolor, Vector3 eventscale = default, float eventtime = 0)
{
    /// <summary>The icon's size at rest.</summary>
    public Vector3 defaultscale { get; init; } = Vector3.One;

    /// <summary>The seconds before the punch.</summary>
    public float startdelaytime { get; init; }
}
