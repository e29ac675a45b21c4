namespace Lanekeep.Client;

/// <summary>The sheets in which <see cref="Language"/> looks texts up.</summary>
public static class TextSheet
{
    /// <summary>The default sheet.</summary>
    public const string Static = "static";

    public const string Error = "error";
    public const string Word = "word";
    public const string String = "string";
    public const string Unit = "unit";
}
