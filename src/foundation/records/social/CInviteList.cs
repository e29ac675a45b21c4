namespace Global;

/// <summary>The server's list of those whom a player has invited.</summary>
public sealed class CInviteList : IDocument
{
    public string UserID = "";
    public OrderedSet<string> InviteeList = [];

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "InviteList";
}
