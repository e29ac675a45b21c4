/*
 * Moves chests from slot to contents. TryPlace fills a slot, StartUnlocking starts its timer, and
 * OpenSlot empties it once the time is up or gems are paid; bonus and daily chests come from
 * counters on the account instead. All three ways of opening end in Open, which draws, credits and
 * mails the contents. Handlers check and take the chest or its price before they call Open, which
 * checks nothing of the kind itself.
 */
namespace Lanekeep.Server;

/// <summary>The chest slots, the bonus chests and the daily chest.</summary>
public static class Chests
{
    public const int BonusChest = 7;
    public const int LoseChest = 10;
    public const int DailyChest = 11;

    /// <summary>Mailed contents are only for show, so a client that never looks at them loses the oldest.</summary>
    const int MaxUnseenResults = 30;

    /// <summary>The client counts down on a clock of its own, and may be this much ahead.</summary>
    static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    /// <summary>Puts a chest into the first free slot; false when the player has none.</summary>
    public static bool TryPlace(Player player, int chestId)
    {
        // The ticket only widens the range searched here. A chest already in a further slot can
        // still be opened without it.
        int usableSlots = Billing.HasTicket(player) ? CDefine.MaxGacha : CDefine.DefaultGacha;
        return player.Data.GachaList.Take(usableSlots).Any(slot => !slot.IsValid())
            && player.Edit().AddGacha(chestId, out _) is not null;
    }

    /// <summary>Credits a chest's contents, and mails them for the client to show.</summary>
    /// <returns>The contents.</returns>
    public static List<CAssetData> Open(Player player, int chestId, int tier, int extraGold = 0)
    {
        var contents = new ChestDraw(Info(chestId), tier, player.Data.UnitList, player.World.Random).Draw(extraGold);
        player.Grant(contents);
        // Leaves 29 old results, so that the new one makes 30.
        Mailbox.KeepNewest(player, CDefine.MailType.GachaResult, MaxUnseenResults - 1);
        Mailbox.Deliver(player, CDefine.MailType.GachaResult, new CMailData
        {
            Message = chestId.ToString(CultureInfo.InvariantCulture),
            AssetList = contents,
        });
        return contents;
    }

    internal static void Install(World world)
    {
        world.Answer<C2P_RequestOpenGacha, P2C_ResultOpenGacha>(StartUnlocking);
        world.Answer<C2P_RequestRunGacha, P2C_ResultRunGacha>(OpenSlot);
        world.Answer<C2P_RequestDropGacha, P2C_ResultDropGacha>(Discard);
        world.Answer<C2P_RequestBonusGacha, P2C_ResultBonusGacha>((player, _) => OpenBonus(player));
        world.Answer<C2P_RequestDailyGacha, P2C_ResultDailyGacha>((player, _) => OpenDaily(player));
    }

    internal static void RefillBonus(Player player)
    {
        var data = player.Data;
        // The due time moves on from its old value, not from now, so long absences are made up and
        // part of an interval is kept. If a refill took 100 seconds and was due 250 seconds ago,
        // three chests are added, stock permitting, and the next comes in 50 seconds.
        while (data.BonusGacha < CDefine.MaxBonusGacha && data.NextBonusGachaTime <= SClock.UtcNow)
        {
            player.Edit().BonusGacha++;
            data.NextBonusGachaTime = data.NextBonusGachaTime.AddSeconds(CDefine.BonusGachaRefillSec);
        }
    }

    static DBGachaInfoTable.Row Info(int chestId) =>
        DBGachaInfoTable.instance.getTable(chestId) ?? throw new InvalidDataException($"There is no chest {chestId}.");

    /// <summary>
    /// The index comes from the client: a negative one or one past the end gives null, as an empty
    /// slot does.
    /// </summary>
    static CGachaData? ChestIn(Player player, int slot) =>
        player.Data.GachaList.ElementAtOrDefault(slot) is { ID: >= 0 } chest ? chest : null;

    static bool IsUnlocked(CGachaData chest) => chest.Opened && chest.OpenDate <= SClock.UtcNow + Grace;

    static Result StartUnlocking(Player player, C2P_RequestOpenGacha request, P2C_ResultOpenGacha answer)
    {
        // The client takes the slot from the answer whatever its code.
        var chest = ChestIn(player, request.m_GachaIdx);
        answer.m_GachaIdx = request.m_GachaIdx;
        answer.m_GachaData = chest ?? new CGachaData();
        if (chest is null || chest.Opened)
            return Result.PassMinorError;
        // Only one chest unlocks at a time. One whose time is up but which is still unopened does
        // not block the next.
        if (player.Data.GachaList.Exists(other => other.IsValid() && other.Opened && !IsUnlocked(other)))
            return Result.ShortGachaSlot;

        chest.Opened = true;
        chest.OpenDate = SClock.UtcNow.AddSeconds(Info(chest.ID).OpenSec);
        return Result.Success;
    }

    static Result OpenSlot(Player player, C2P_RequestRunGacha request, P2C_ResultRunGacha answer)
    {
        int slot = answer.m_GachaIdx = request.m_GachaIdx;
        if (ChestIn(player, slot) is not { } chest || !(IsUnlocked(chest) || request.m_UseCash))
            return Result.PassMinorError;

        // Zero for an unlocked chest; otherwise the same minutes set both the gem price and the
        // extra gold.
        double minutes = MinutesLeft(chest);
        if (player.PayGems(CDefine.GetGachaOpenCash(minutes, Info(chest.ID).CashOpenMinute)) != Result.Success)
            return Result.ShortCash;

        // The slot is emptied only after payment. The variable still holds the old chest, whose ID
        // and medals are needed below.
        player.Data.GachaList[slot] = new CGachaData();
        // The tier follows the medals stored with the chest, not the player's present tier.
        int tier = CTierTable.Instance.GetTier(chest.Medal);
        answer.m_AssetList = Open(player, chest.ID, tier, extraGold: CDefine.GetGachaOpenMoney(minutes));
        return Result.Success;
    }

    static double MinutesLeft(CGachaData chest)
    {
        if (IsUnlocked(chest))
            return 0;

        // A chest not yet started counts its full time. With an OpenSec of 7200 that is 120
        // minutes, or 30 if it was started 90 minutes ago.
        var left = chest.Opened ? chest.OpenDate - SClock.UtcNow : TimeSpan.FromSeconds(Info(chest.ID).OpenSec);
        return left.TotalMinutes;
    }

    static Result Discard(Player player, C2P_RequestDropGacha request, P2C_ResultDropGacha answer)
    {
        int slot = answer.m_GachaIdx = request.m_GachaIdx;
        // An empty or invalid slot yields null, which also differs from LoseChest and is refused.
        if (ChestIn(player, slot)?.ID != LoseChest)
            return Result.PassMinorError;

        player.Data.GachaList[slot] = new CGachaData();
        return Result.Success;
    }

    static Result OpenBonus(Player player)
    {
        var data = player.Data;
        if (data.BonusGacha <= 0)
            return Result.PassMinorError;

        // The timer stands still while the stock is full.
        if (data.BonusGacha >= CDefine.MaxBonusGacha)
            data.NextBonusGachaTime = SClock.UtcNow.AddSeconds(CDefine.BonusGachaRefillSec);
        // Taken only after the check for a full stock, which would otherwise miss it and leave an
        // old due time that RefillBonus would credit at once.
        data.BonusGacha--;
        Open(player, BonusChest, player.TierIndex);
        return Result.Success;
    }

    /// <summary>
    /// The daily reset sets the counter to 1 and does not add to it, so unused daily chests do not
    /// pile up.
    /// </summary>
    static Result OpenDaily(Player player)
    {
        if (player.Data.DailyGacha <= 0)
            return Result.ShortDailyGacha;

        player.Data.DailyGacha--;
        Open(player, DailyChest, tier: 0);
        return Result.Success;
    }
}
