namespace PlayServer;

/// <summary>
/// Who fights whom: the even slots against the odd ones, and the neutrals (negative slots) against both.
/// </summary>
public static class Sides
{
    public const int Count = 2;
    public const int Neutral = -1;

    public static int Of(int userIdx) => userIdx < 0 ? Neutral : userIdx % Count;

    public static bool AreEnemies(int userIdx, int otherUserIdx) => Of(userIdx) != Of(otherUserIdx);
}
