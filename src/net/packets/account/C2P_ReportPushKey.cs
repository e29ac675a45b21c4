namespace Packet_C2P;

/// <summary>Registers the device for notifications.</summary>
public sealed class C2P_ReportPushKey() : PlayRequest(Protocol.C2P_ReportPushKey)
{
    /// <summary>The name of a <see cref="CDefine.PlatformType"/>.</summary>
    public string m_Platform = "";

    public string m_PushKey = "";
    public bool m_PushOn;
    public bool m_NightPushOn;

    protected override void Fields(NetFields f) =>
        f.Field(ref m_Platform).Field(ref m_PushKey).Field(ref m_PushOn).Field(ref m_NightPushOn);
}
