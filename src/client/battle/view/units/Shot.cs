namespace Lanekeep.Client;

/// <summary>A projectile's template, and whether it is lobbed.</summary>
public readonly record struct Shot(string Path, bool IsArched = false);
