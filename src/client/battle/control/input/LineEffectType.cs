namespace Lanekeep.Client;

/// <summary>Whose routes the player places on. Each value is the first of those routes' three highlights.</summary>
public enum LineEffectType
{
    Single = 0,
    MultiLeft = 3,
    MultiRight = 6,
}
