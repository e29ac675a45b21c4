namespace Global;

/// <summary>The server's list of the keys of a player's mails.</summary>
public sealed class CMailboxData : IDocument
{
    public string UserID = "";
    public List<string> MailList = [];

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "MailboxData";
}
