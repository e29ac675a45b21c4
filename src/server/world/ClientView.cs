/*
 * Compares an account with what its client was last told and turns the differences into packets. A
 * player gets a new instance on going online, which takes the account as known and sends nothing.
 * From then on each catch-up returns the reports and moves the remembered state forward, so that
 * no difference is reported twice.
 */
using Value = Global.CDefine.ValueType;

namespace Lanekeep.Server;

/// <summary>What a client knows of its account, and so which reports bring it up to date.</summary>
sealed class ClientView
{
    readonly Dictionary<(Value Type, int? Id), long> _values;
    bool[] _filledSlots;
    HashSet<string> _mailKeys;

    public ClientView(Account account)
    {
        _values = Values(account.User).ToDictionary(entry => (entry.Type, entry.Id), entry => entry.Amount);
        _filledSlots = FilledSlots(account.User);
        _mailKeys = MailKeys(account);
    }

    /// <summary>
    /// Without an entry, the next catch-up finds the value unknown and reports it. Values that
    /// carry an id are out of reach here.
    /// </summary>
    public void Forget(Value type) => _values.Remove((type, null));

    /// <summary>One report for each changed value, then the new chests, then the new mail.</summary>
    public List<INetPacket> CatchUp(Account account)
    {
        // The list is filled completely while the old slots and mail keys are still in place;
        // replacing them earlier would hide the new chests and mail.
        List<INetPacket> reports =
        [
            .. ChangedValues(account.User),
            .. NewChests(account.User),
            .. Mailbox.Pages(account.Mailbox.Where(mail => !_mailKeys.Contains(mail.MailDBKey))),
        ];
        _filledSlots = FilledSlots(account.User);
        _mailKeys = MailKeys(account);
        return reports;
    }

    static bool[] FilledSlots(CUserData data) => [.. data.GachaList.Select(slot => slot.IsValid())];

    static HashSet<string> MailKeys(Account account) => [.. account.Mailbox.Select(mail => mail.MailDBKey)];

    /// <summary>
    /// Each pair of type and id may occur only once, or building the dictionary throws. The reports
    /// follow this order.
    /// </summary>
    static IEnumerable<(Value Type, int? Id, long Amount)> Values(CUserData data) =>
    [
        (Value.Exp, null, data.Exp),
        (Value.Level, null, data.Level),
        (Value.Cash, null, data.Cash),
        (Value.Money, null, data.Money),
        (Value.Medal, null, data.RankingData.Medal),
        (Value.TeamMedal, null, data.RankingData.TeamMedal),
        .. data.UnitList.Select(unit => (Value.UnitCount, (int?)unit.ID, (long)unit.Count)),

        // After the counts, which is how a unit arrives, at level 1.
        .. data.UnitList.Where(unit => unit.Level > 1)
            .Select(unit => (Value.UnitLevel, (int?)unit.ID, (long)unit.Level)),
        (Value.BonusGacha, null, data.BonusGacha),
        (Value.NextBonusGachaTime, null, data.NextBonusGachaTime.Ticks),
        .. data.AchievementList.Select(goal => (Value.AchievementCount, (int?)goal.ID, (long)goal.Count)),
        (Value.TodayTrade, null, data.TodayTrade),
        (Value.DailyGacha, null, data.DailyGacha),
        (Value.DailyRewardStep, null, data.DailyRewardStep),
    ];

    static long SecondsUntil(DateTime moment) => (long)Math.Ceiling(Math.Max(0, (moment - SClock.UtcNow).TotalSeconds));

    IEnumerable<P2C_ReportValue> ChangedValues(CUserData data)
    {
        foreach (var (type, id, amount) in Values(data))
        {
            if (_values.TryGetValue((type, id), out long known) && known == amount)
                continue;

            _values[(type, id)] = amount;
            // The moment is compared in ticks but sent as seconds left, so the mere passing of
            // time is no change. With 89.2 seconds to go the client gets 90; for a past moment, 0.
            long reported = type == Value.NextBonusGachaTime ? SecondsUntil(data.NextBonusGachaTime) : amount;
            yield return new P2C_ReportValue
            {
                m_ValueType = type.ToString(),
                m_ID = id?.ToString(CultureInfo.InvariantCulture) ?? "",
                m_Value = reported.ToString(CultureInfo.InvariantCulture),
            };
        }
    }

    /// <summary>
    /// Only a slot that goes from empty to filled counts. The list must not outgrow the remembered
    /// flags, which are looked up by slot index.
    /// </summary>
    IEnumerable<P2C_ReportAddGacha> NewChests(CUserData data) => data.GachaList.Index()
        .Where(slot => slot.Item.IsValid() && !_filledSlots[slot.Index])
        .Select(slot => new P2C_ReportAddGacha { m_GachaIdx = slot.Index, m_GachaData = slot.Item });
}
