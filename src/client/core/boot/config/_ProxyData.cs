namespace Global;

/// <summary>The small document that tells a build which configuration file is meant for it.</summary>
public sealed class _ProxyData
{
    public string? ConfigFile { get; set; }
}
