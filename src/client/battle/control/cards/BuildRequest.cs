namespace Lanekeep.Client;

/// <summary>Tells the answer to an own create request from the stock that the server sends after a rejoin.</summary>
public enum BuildRequest
{
    NotBuild,
    RequestBuild,
    ResultBuild,
}
