namespace Lanekeep.Client;

/// <summary>
/// Enters an instance method of <see cref="NetManager"/> in its dispatch table. The method takes the packet, or the
/// session key and the packet; it is called only for a body that could be read.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PacketHandlerAttribute : Attribute
{
    /// <summary>
    /// A local battle sends each report to every participant. A filtered handler is spared the copies that are
    /// addressed to computer players.
    /// </summary>
    public bool Filtered { get; init; }
}
