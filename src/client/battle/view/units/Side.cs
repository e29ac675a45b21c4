namespace Lanekeep.Client;

/// <summary>Whose a unit is, as the player sees it.</summary>
public enum Side
{
    Own,
    Other,
    Neutral,
}
