/*
 * Carries a mail's text, sender, dates and attached rewards, both as a stored document and over
 * the network. Fields sends all of it except Type.
 */
namespace Global;

/// <summary>A mail and the rewards attached to it.</summary>
public sealed class CMailData : NetRecord, IDocument
{
    public string MailDBKey = "";

    /// <summary>The name of a <see cref="CDefine.MailType"/>.</summary>
    public string MailType = "";
    public string Icon = "";
    public string Title = "";
    public string Message = "";
    public string SendUserID = "";
    public string SendNickname = "";
    public DateTime SendDate = SClock.UtcNow;
    /// <summary>
    /// Has no initial value, unlike SendDate, so it stays at DateTime.MinValue until the code that
    /// creates the mail sets it.
    /// </summary>
    public DateTime DeleteDate;
    public List<CAssetData> AssetList = [];
    public bool Confirmed;

    public string Type { get; set; } = TYPE();

    public static string TYPE() => "MailData";

    protected override void Fields(NetFields f) => f
        .Field(ref MailDBKey)
        .Field(ref MailType)
        .Field(ref Icon)
        .Field(ref Title)
        .Field(ref Message)
        .Field(ref SendUserID)
        .Field(ref SendNickname)
        .Field(ref SendDate)
        .Field(ref DeleteDate, NetFields.JustPast)
        .Field(AssetList)
        .Field(ref Confirmed);
}
