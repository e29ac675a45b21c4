namespace Global;

/// <summary>The server's link from a social account to its player.</summary>
public sealed class CFacebookData : IDocument
{
    public string FacebookID = "";
    public string LinkUserID = "";

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "FacebookData";
}
