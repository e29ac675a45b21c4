namespace Global;

/// <summary>A participant of a recorded battle.</summary>
public sealed class CReplayUser : NetRecord
{
    public CUserSimpleData UserData = new();
    public CMatchStatistics Statistics = new();

    protected override void Fields(NetFields f) => f.Field(UserData).Field(Statistics);
}
