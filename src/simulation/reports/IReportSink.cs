namespace PlayServer;

/// <summary>Where a match sends its reports.</summary>
public interface IReportSink
{
    /// <summary>Called in the middle of the step that causes the report. The sink may keep the packet.</summary>
    void Send(CMatch match, INetPacket packet, Audience audience);
}
