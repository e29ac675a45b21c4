namespace Lanekeep.Client;

/// <summary>Marks a text template as a passing one. It has no behaviour.</summary>
public sealed class FadeText : Component;
