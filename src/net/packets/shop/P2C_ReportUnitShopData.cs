/*
 * Carries the whole offer as one CUnitShopData, passed without ref, so the call cannot reassign
 * the field.
 */
namespace Packet_C2P;

/// <summary>Replaces the shop's card offer.</summary>
public sealed class P2C_ReportUnitShopData() : PlayReport(Protocol.P2C_ReportUnitShopData)
{
    public CUnitShopData m_UnitShopData = new();

    protected override void Fields(NetFields f) => f.Field(m_UnitShopData);
}
