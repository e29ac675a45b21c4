namespace Lanekeep.Client;

/// <summary>The popup that a countdown belongs to, which decides what happens at its end.</summary>
public enum GaugeType
{
    TopRequest,
    Response,
    Request,
}
