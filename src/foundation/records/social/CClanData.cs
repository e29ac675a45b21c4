/*
 * Holds a clan's identity and its members' ids, of which Fields passes on only the key, nickname
 * and profile id; a client therefore never receives MemberList from this record.
 */
namespace Global;

/// <summary>A clan.</summary>
public sealed class CClanData : NetRecord, IDocument
{
    public string ClanDBKey = "";
    public string ClanNickname = "";
    public string ClanProfileID = "";

    // Kept by the server alone; these never travel.
    public string ClanNicknameLower = "";
    public List<string> MemberList = [];

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "ClanData";

    protected override void Fields(NetFields f) =>
        f.Field(ref ClanDBKey).Field(ref ClanNickname).Field(ref ClanProfileID);
}
