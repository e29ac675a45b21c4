/*
 * Describes one clan member as a flat record; Fields lists the four values that travel, while Type
 * stays out of it and only labels the document.
 */
namespace Global;

/// <summary>A member of a clan.</summary>
public sealed class CClanMemberData : NetRecord, IDocument
{
    public string UserID = "";
    public string Nickname = "";
    public int Medal;

    /// <summary>A <see cref="CDefine.ClanGradeType"/>.</summary>
    public byte Grade;

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "ClanMemberData";

    protected override void Fields(NetFields f) =>
        f.Field(ref UserID).Field(ref Nickname).Field(ref Medal).Field(ref Grade);
}
