namespace Global;

/// <summary>The server's list of a player's friends.</summary>
public sealed class CFriendData : IDocument
{
    public string UserID = "";
    public List<string> FriendList = [];

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "FriendData";
}
