namespace Packet_C2P;

/// <summary>Opens a play session.</summary>
public sealed class C2P_RequestLogin() : PlayRequest(Protocol.C2P_RequestLogin)
{
    public string m_AccountID = "";
    public string m_UserID = "";

    /// <summary>The name of a <see cref="CDefine.CertType"/>.</summary>
    public string m_CertType = "";

    public string m_CertString = "";
    public bool m_RequirePassword;
    public int m_ServerVersion;

    /// <summary>The name of a <see cref="CDefine.PlatformType"/>.</summary>
    public string m_Platform = "";

    public string m_CountryCode = "";
    public string m_LanguageCode = "";

    /// <summary>In whole hours.</summary>
    public int m_UtcOffset;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_AccountID).Field(ref m_UserID).Field(ref m_CertType).Field(ref m_CertString)
            .Field(ref m_RequirePassword).Field(ref m_ServerVersion).Field(ref m_Platform).Field(ref m_CountryCode)
            .Field(ref m_LanguageCode).Field(ref m_UtcOffset);
}
