namespace Global;

/// <summary>The server's link from a login to its players.</summary>
public sealed class CAccountData : IDocument
{
    public string AccountID = "";
    public string LinkUserID = "";
    public List<string> LinkUserIDList = [];

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "AccountData";
}
