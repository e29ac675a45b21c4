/*
 * Handles the answers and reports about purchases, store billing, goods, the free daily chest and
 * deck changes. A handler checks the result, stores any new data in the account and then refreshes
 * the windows that show it. Windows are reached through OrNull and are skipped if they do not
 * exist, so an answer may arrive after its window has gone.
 */
using System.Globalization;

namespace Lanekeep.Client;

public sealed partial class NetManager
{
    /// <summary>
    /// Looked up anew on each use, as the shop window can come and go between two packets.
    /// </summary>
    static UIShop? Shop => UIShop.instance.OrNull();

    [PacketHandler]
    void P2C_ResultBuy(P2C_ResultBuy answer)
    {
        if (!Succeeded(answer))
        {
            // The tutorial may be waiting for this upgrade; without the skip, a refusal would
            // leave it at that step.
            TutorialLobby.instance.OrNull()?.SkipRefusedUpgrade();
            return;
        }

        // The type arrives as an enum member's name. One without a case, or a UnitLevel whose id
        // is no integer, passes without any effect here.
        switch (answer.m_BuyType)
        {
            case nameof(CDefine.BuyType.UnitLevel)
                when int.TryParse(answer.m_ID, CultureInfo.InvariantCulture, out var id):
                UIDeck.instance.OrNull()?.showUpgradeResult(id);
                break;
            case nameof(CDefine.BuyType.Money):
                Game.resetGoodsUI();
                Game.showNotice(Language.Get("SHOP_INFO_25"));
                break;
            case nameof(CDefine.BuyType.Unit):
                ShowBoughtCards();
                UIPurchaseUnit.instance.OrNull()?.playOne();
                break;
            case nameof(CDefine.BuyType.UnitAll):
                ShowBoughtCards();
                UIPurchaseUnit.instance.OrNull()?.playAll();
                break;
            case nameof(CDefine.BuyType.RefreshUnit):
                Shop?.createUnitList();
                Game.resetGoodsUI();
                break;
        }
    }

    /// <summary>
    /// Shared by the purchases of one card and of all cards. It runs before playOne or playAll, so
    /// the purchase window is reset before its animation starts.
    /// </summary>
    static void ShowBoughtCards()
    {
        Game.showNotice(Language.Get("SHOP_INFO_11"));
        UIPurchaseUnit.instance.OrNull()?.reset();
        Shop?.resetUnitCnt();
        Shop?.resetUnitPrice();
        Game.resetGoodsUI();
    }

    [PacketHandler]
    void P2C_ResultBilling(P2C_ResultBilling answer)
    {
        // The minor error means that the receipt was credited before, so its transaction can be closed all the same.
        if ((Result)answer.m_Result != Result.PassMinorError && !Succeeded(answer))
            return;

        // Reached after a success and after PassMinorError, which is tested first and so never
        // goes through Succeeded. After other errors the purchase stays pending.
        IAPMgr.instance.confirmPendingPurchase(answer.m_ProductID);
        Game.resetGoodsUI();
        Game.showNotice(Language.Get("SHOP_INFO_58"));
        Shop?.RebuildIfShown();
        if (answer.m_ProductID == Product.Ticket)
            UIPurchasedMonthlyTicket.instance.OrNull()?.show();
    }

    [PacketHandler]
    void P2C_ReportUnitShopData(P2C_ReportUnitShopData report) => Account.UnitShopData = report.m_UnitShopData;

    [PacketHandler]
    void P2C_ReportGoods(P2C_ReportGoods report)
    {
        // Stored even outside the lobby, so the shop finds the new goods when it is next built.
        // Only an open lobby needs the rebuild now.
        Account.GoodsList = report.m_GoodsList;
        if (Game.IsInLobby)
            Shop?.RebuildIfShown();
    }

    [PacketHandler]
    void P2C_ResultDailyGacha(P2C_ResultDailyGacha answer)
    {
        // A refusal leaves the boxes as drawn and gives no message from here.
        if ((Result)answer.m_Result == Result.Success)
            Shop?.setBoxes();
    }

    [PacketHandler]
    void P2C_ResultChangeDeck(P2C_ResultChangeDeck answer)
    {
        // The cards in the account change only on success. The refresh below then shows either the
        // new deck or the old one.
        if (Succeeded(answer))
            Replace(Account.DeckList, answer.m_DeckIdx, answer.m_DeckData);

        // Also after a refusal, or the rows would go on carrying the refused group into the next request.
        UIDeck.instance.OrNull()?.refresh();
    }

    /// <summary>Stores an entry that the server sent, unless its index is outside the list.</summary>
    static void Replace<T>(List<T> list, int index, T entry)
    {
        // Guards against an index that does not fit the local list: with 3 entries, 0 to 2 are
        // replaced, while -1 and 3 are ignored. The list never grows here.
        if (index >= 0 && index < list.Count)
            list[index] = entry;
    }
}
