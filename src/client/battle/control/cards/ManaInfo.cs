namespace Lanekeep.Client;

/// <summary>What a card's contract and each of its units cost, in mana and in seconds.</summary>
public readonly record struct ManaInfo(float ContractMana, float Contracttime, float CreateMana, float CreateTime);
