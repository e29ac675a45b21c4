namespace Lanekeep.Server;

/// <summary>Mail: rewards to collect, chest contents to show, and friend requests.</summary>
public static class Mailbox
{
    /// <summary>Half of what a page may hold, so that even the longest mails fit a body.</summary>
    const int PageSize = P2C_ReportMailList.MaxCount / 2;

    /// <summary>Stamps a mail with its key, type and dates, and puts it into the mailbox.</summary>
    public static void Deliver(Player player, CDefine.MailType type, CMailData mail)
    {
        mail.MailDBKey = Guid.NewGuid().ToString("N");
        mail.MailType = type.ToString();
        mail.SendDate = SClock.UtcNow;
        mail.DeleteDate = mail.SendDate.AddDays(CDefine.DefaultMailTTL);
        player.Edit();
        player.Account.Mailbox.Add(mail);
    }

    /// <summary>Mails rewards that are credited on reading, one to a mail because the popup shows only one.</summary>
    /// <param name="player">Who gets them.</param>
    /// <param name="textKey">The title's text key. The message's is the same with "_INFO" added.</param>
    /// <param name="rewards">Gold, gems or chests that open at once.</param>
    /// <param name="type">One of the types that the client claims.</param>
    public static void DeliverRewards(
        Player player, string textKey, IEnumerable<CAssetData> rewards, CDefine.MailType type = CDefine.MailType.Normal)
    {
        foreach (var reward in rewards)
        {
            Deliver(player, type, new CMailData
            {
                Icon = nameof(CDefine.MailIconType.Gift),
                Title = Localised(textKey),
                Message = Localised(textKey + "_INFO"),
                AssetList = [reward],
            });
        }
    }

    internal static void Install(World world) => world.Answer<C2P_RequestReadMail, P2C_ResultReadMail>(Read);

    /// <summary>Replaces the client's mailbox.</summary>
    internal static void SendWhole(Player player)
    {
        var pages = Pages(player.Account.Mailbox).DefaultIfEmpty(new P2C_ReportMailList()).ToList();
        pages[0].m_IsAdding = false;
        pages.ForEach(player.Send);
    }

    /// <summary>The reports that add these mails to the client's mailbox.</summary>
    internal static IEnumerable<P2C_ReportMailList> Pages(IEnumerable<CMailData> mails) =>
        mails.Chunk(PageSize).Select(page => new P2C_ReportMailList { m_IsAdding = true, m_MailList = [.. page] });

    internal static void DropExpired(Player player)
    {
        if (player.Account.Mailbox.RemoveAll(mail => mail.DeleteDate < SClock.UtcNow) > 0)
            SendWhole(player);
    }

    internal static void KeepNewest(Player player, CDefine.MailType type, int count)
    {
        foreach (var old in player.Account.Mailbox.FindAll(mail => mail.MailType == type.ToString()).SkipLast(count))
            Take(player, mail => mail == old);
    }

    /// <summary>Removes a mail and returns it; null when it is gone already.</summary>
    internal static CMailData? Take(Player player, Predicate<CMailData> match)
    {
        if (player.Account.Mailbox.Find(match) is not { } mail)
            return null;

        player.Edit();
        player.Account.Mailbox.Remove(mail);
        return mail;
    }

    static string Localised(string key) => CDefine.ConvertLocalizeJson(key, null, null, null) ?? "";

    // A mail that is gone succeeds too: the reward popup closes on nothing else.
    static Result Read(Player player, C2P_RequestReadMail request, P2C_ResultReadMail answer)
    {
        answer.m_MailDBKey = request.m_MailDBKey;
        answer.m_Delete = true;
        var read = Take(player, mail => mail.MailDBKey == request.m_MailDBKey);
        if (read is not null && CDefine.IsAssetMail(read.MailType))
            player.Grant(read.AssetList);
        return Result.Success;
    }
}
