namespace Global;

/// <summary>A record that a server stores, tagged with its kind. The tag never travels.</summary>
public interface IDocument
{
    string Type { get; }

    /// <summary>The tag of this kind of document.</summary>
    static abstract string TYPE();
}

public static class DocumentExtensions
{
    /// <summary>Whether a stored document really is of the kind that it was read as.</summary>
    public static bool CheckType<T>(this T document) where T : IDocument => document.Type == T.TYPE();
}
