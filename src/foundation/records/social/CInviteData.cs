namespace Global;

/// <summary>The server's note of who issued an invitation.</summary>
public sealed class CInviteData : IDocument
{
    public string InviteID = "";
    public string UserID = "";

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "InviteData";
}
