namespace Lanekeep.Client;

/// <summary>The registry through which the battle scene's controls find each other.</summary>
public sealed partial class ClientInfo : Singleton<ClientInfo>
{
    /// <summary>The match settings that the server sent at login. Local battles use them too.</summary>
    public CDefineValue? ServerDefineValue { get; set; }
}
