namespace Lanekeep.Client;

/// <summary>The animations of a unit. A castle's body and flag have their damage steps in these places.</summary>
public enum AniType
{
    Idle,
    Walk,
    Attack,
    Skill,
}
