/*
 * Builds common requests from plain values, so that tests need not repeat packet fields.
 */
namespace Lanekeep.Server.Tests;

/// <summary>Short forms of the requests that tests send most.</summary>
static class Requests
{
    /// <summary>
    /// The type travels as its enum name, and a missing id becomes an empty string.
    /// </summary>
    public static C2P_RequestBuy Buy(CDefine.BuyType type, object? id = null) =>
        new() { m_BuyType = $"{type}", m_ID = $"{id}" };

    public static C2P_RequestPlayEnd EndStage(int stage, int stars) => new() { m_Stage = stage, m_Score = stars };

    public static C2P_RequestReadMail Read(CMailData mail) => new() { m_MailDBKey = mail.MailDBKey, m_Delete = true };

    public static C2P_RequestChangeDeck ChangeDeck(int index, params int[] groups) =>
        new() { m_DeckIdx = index, m_DeckData = new CDeckData { GroupList = [.. groups] } };

    /// <summary>
    /// The names of the anonymous object's properties become the JSON keys of the receipt, so
    /// renaming a parameter changes what the server reads.
    /// </summary>
    public static C2P_RequestBilling Receipt(string productId, string transactionId) =>
        new() { m_Receipt = SJson.ObjectToJson(new { productId, transactionId }) };
}
