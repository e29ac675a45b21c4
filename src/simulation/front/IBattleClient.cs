namespace PlayServer;

/// <summary>What the in-process front needs of the game around it.</summary>
public interface IBattleClient
{
    /// <summary>The match settings that the play server sent last; null until it has.</summary>
    CDefineValue? ServerDefineValue { get; }

    string TemporaryCachePath { get; }

    /// <summary>Takes a report as the body of a received packet.</summary>
    void OnRecvSession(long sessionKey, byte[] body);
}
