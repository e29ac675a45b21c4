namespace Lanekeep.Platform;

/// <summary>How a request ended: with a body, or with an error text that is not empty.</summary>
public sealed record WebResponse(byte[] Body, string Error = "")
{
    public static WebResponse Failure(string error) => new([], error);
}
