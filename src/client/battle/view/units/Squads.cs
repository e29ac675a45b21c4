namespace Lanekeep.Client;

/// <summary>The units that come several at a time, for the pictures that stand in for them until they do.</summary>
static class Squads
{
    const int TrioUnit = 0, PairUnit = 4;

    /// <summary>Whether a unit fills a place: 0 is the middle, 1 and 2 are beside it.</summary>
    public static bool Fills(int unitId, int place) => unitId switch
    {
        TrioUnit => true,
        PairUnit => place > 0,
        _ => place == 0,
    };
}
