namespace Global;

/// <summary>The server's note of who holds a nickname.</summary>
public sealed class CNicknameData : IDocument
{
    public string UserID = "";

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "NicknameData";
}
