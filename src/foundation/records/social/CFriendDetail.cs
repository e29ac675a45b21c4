namespace Global;

/// <summary>A friend and where they are right now.</summary>
public sealed class CFriendDetail : NetRecord
{
    public bool Online;
    public bool Lobby;
    public bool Match;
    public CUserSimpleData UserData = new();

    protected override void Fields(NetFields f) =>
        f.Field(ref Online).Field(ref Lobby).Field(ref Match).Field(UserData);
}
