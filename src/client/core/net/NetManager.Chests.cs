/*
 * Keeps the account's chest list in step with the server's answers and then refreshes the chest
 * windows. An added or opened chest replaces the entry at its index, while one that is run or
 * dropped is removed.
 */
namespace Lanekeep.Client;

public sealed partial class NetManager
{
    [PacketHandler]
    void P2C_ReportAddGacha(P2C_ReportAddGacha report)
    {
        Replace(Account.GachaList, report.m_GachaIdx, report.m_GachaData);
        // No window is refreshed here; the arrival is only noted in these two fields.
        Game._bGetGacha = true;
        Game._gachaIndex = report.m_GachaIdx;
    }

    [PacketHandler]
    void P2C_ResultOpenGacha(P2C_ResultOpenGacha answer)
    {
        if (!Succeeded(answer))
            return;

        Replace(Account.GachaList, answer.m_GachaIdx, answer.m_GachaData);
        ShowChestSlots();
    }

    // The contents are shown when their mail arrives, not from this answer.
    [PacketHandler]
    void P2C_ResultRunGacha(P2C_ResultRunGacha answer)
    {
        // A negative index names no slot, so a successful answer can still leave the list as it
        // is.
        if (Succeeded(answer) && answer.m_GachaIdx >= 0)
            EmptyChestSlot(answer.m_GachaIdx);
    }

    [PacketHandler]
    void P2C_ResultDropGacha(P2C_ResultDropGacha answer)
    {
        if (!Succeeded(answer) || answer.m_GachaIdx < 0)
            return;

        EmptyChestSlot(answer.m_GachaIdx);
        Game.showNotice(Language.Get("CHEST_GIVEUP_NOTICE"));
    }

    // The count and the time of the next bonus chest come as value reports.
    [PacketHandler]
    void P2C_ResultBonusGacha(P2C_ResultBonusGacha answer) => Succeeded(answer);

    static void EmptyChestSlot(int slot)
    {
        // The list changes first, because the windows are refreshed right after it.
        Account.RemoveGacha(slot);
        ShowChestSlots();
    }

    static void ShowChestSlots()
    {
        UIBoxInfo.instance.OrNull()?.hide();
        UIBoxList.instance.OrNull()?.refresh();
        UIHome.instance.OrNull()?.resetBoxInfo();
    }
}
