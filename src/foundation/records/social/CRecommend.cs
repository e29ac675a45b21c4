/*
 * Reduces a player's public profile to the few values that a friend suggestion shows.
 */
namespace Global;

/// <summary>A player suggested as a friend.</summary>
public sealed class CRecommend : NetRecord
{
    public string UserID = "";
    public string Nickname = "";
    public int Level;
    public int Medal;

    public CRecommend()
    {
    }

    public CRecommend(CUserSimpleData userData)
    {
        UserID = userData.UserID;
        Nickname = userData.Nickname;
        Level = userData.Level;
        // Worked out once from the ranking data, so later changes to the profile do not reach this
        // copy.
        Medal = userData.RankingData.GetTierMedal();
    }

    protected override void Fields(NetFields f) =>
        f.Field(ref UserID).Field(ref Nickname).Field(ref Level).Field(ref Medal);
}
