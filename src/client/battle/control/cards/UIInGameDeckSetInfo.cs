namespace Lanekeep.Client;

/// <summary>Where the four lines of a deck lie, and the three cards in each.</summary>
public static class UIInGameDeckSetInfo
{
    /// <summary>The size of the mate's lines, as a share of the own.</summary>
    public const float MateScale = 0.5f;

    public static readonly Vector2 _deckSize = new(350, 150);
    public static readonly Vector2 _deckCardSize = new(108, 120);

    public static IReadOnlyList<Vector2> _deckPos { get; } =
        [new(-180, 110), new(180, 110), new(-180, -45), new(180, -45)];

    public static IReadOnlyList<Vector2> _deckCardPos { get; } = [new(-108, 0), new(0, 0), new(108, 0)];

    public static IReadOnlyList<Vector2> _myTeamDeckPos { get; } =
        [new(-190, -90), new(0, -90), new(-190, -165), new(0, -165)];
}
