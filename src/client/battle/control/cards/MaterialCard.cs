namespace Lanekeep.Client;

/// <summary>A link to another card, by its unit id.</summary>
public readonly record struct MaterialCard(int Index, int Count);
