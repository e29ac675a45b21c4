/*
 * Applies single account values that the server reports as a type name, a number in text form and
 * an optional ID. P2C_ReportValue parses them and picks a case, and a small setter then stores the
 * value and refreshes the window that shows it. Where a gain is to be animated later, the setter
 * keeps the previous amount in Game and raises a flag, so the old value has to be read before the
 * account is overwritten. Types without a case are ignored.
 */
using System.Globalization;
using ValueType = Global.CDefine.ValueType;

namespace Lanekeep.Client;

public sealed partial class NetManager
{
    [PacketHandler]
    void P2C_ReportValue(P2C_ReportValue report)
    {
        // The invariant culture makes "1.5" read the same on devices that use a decimal comma. NaN
        // and infinities can parse too, so they are refused before the cast to int and the date
        // arithmetic.
        if (!float.TryParse(report.m_Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ||
            !float.IsFinite(number))
            return;

        // The cast drops the fraction, so "12.9" becomes 12. The untruncated number is kept for
        // the chest time, which is given in seconds.
        var value = (int)number;
        // When the ID is absent or no integer, id is 0 and hasID is false, so the unit cases do
        // not match and nothing changes.
        var hasID = int.TryParse(report.m_ID, CultureInfo.InvariantCulture, out var id);
        switch (report.m_ValueType)
        {
            case nameof(ValueType.Exp):
                SetExp(value);
                break;
            case nameof(ValueType.Level):
                SetLevel(value);
                break;
            case nameof(ValueType.Cash):
                SetGems(value);
                break;
            case nameof(ValueType.Money):
                SetGold(value);
                break;
            case nameof(ValueType.Medal):
                // The difference must be taken before the medal count is overwritten: from 1200 to
                // 1230 it is 30, and after a loss it is negative. Team medals use the same field,
                // so the later of the two reports decides what it holds.
                PlayMgr.instance._diffMedal = value - Account.RankingData.Medal;
                Account.RankingData.Medal = value;
                break;
            case nameof(ValueType.TeamMedal):
                PlayMgr.instance._diffMedal = value - Account.RankingData.TeamMedal;
                Account.RankingData.TeamMedal = value;
                break;
            case nameof(ValueType.UnitLevel) when hasID:
                // A unit that the player does not own is left out; unlike a count, a level does
                // not add one.
                Game.FindUnit(id)?.Level = value;
                break;
            case nameof(ValueType.UnitCount) when hasID:
                SetUnitCount(id, value);
                break;
            case nameof(ValueType.BonusGacha):
                // Count and time arrive in separate reports, so each case passes the stored value
                // of the other to leave it unchanged.
                SetBonusChest(value, Account.NextBonusGachaTime);
                break;
            case nameof(ValueType.NextBonusGachaTime):
                // The value is a delay from now in seconds, turned into a point in time by the
                // game's clock. 90 means a minute and a half after this report is handled.
                SetBonusChest(Account.BonusGacha, SClock.UtcNow.AddSeconds(number));
                break;
            case nameof(ValueType.AchievementCount):
                SetAchievementCount(id, value);
                break;
            case nameof(ValueType.TodayTrade):
                SetTodayTrade(value);
                break;
            case nameof(ValueType.DailyGacha):
                SetDailyChests(value);
                break;
            case nameof(ValueType.DailyRewardStep):
                SetDailyRewardStep(value);
                break;
        }
    }

    static void SetExp(int exp)
    {
        Game._bGetExp = true;
        // Kept before the overwrite, as the start for showing the gain. SkipGainAnimations closes
        // the gap when nothing is to be played.
        Game._oldExp = Account.Exp;
        Account.Exp = exp;
    }

    static void SetLevel(int level)
    {
        const int LevelAfterFirstStep = 2;

        Game._bLevelup = true;
        Game._oldLevel = Account.Level;
        Account.Level = level;
        // Level 2 is the first that a player reaches by levelling up, so it maps to Levelup_01,
        // and level 5 to the third member value after it. Level 1 sends no event.
        if (level >= LevelAfterFirstStep)
            AnalyticsMgr.Instance.eventLevelUpFunnel(eLevelUpFunnel.Levelup_01 + (level - LevelAfterFirstStep));
    }

    // A gain waits for the lobby to celebrate it; a payment shows at once.
    static void SetGems(int gems)
    {
        // From 50 to 80 the flag is set, 50 is kept as the old amount and the display waits. From
        // 80 to 60 the flag is cleared and 60 is shown at once; an unchanged amount takes this
        // path too.
        Game._bGetGem = gems > Account.Cash;
        if (Game._bGetGem)
            Game._oldGem = Account.Cash;
        Account.Cash = gems;
        if (!Game._bGetGem)
            UIGoods.instance.OrNull()?.setGem(gems, null, true);
    }

    static void SetGold(int gold)
    {
        // Same rule as for gems. A payment also clears the flag of an earlier gain that has not
        // been shown yet.
        Game._bGetGold = gold > Account.Money;
        if (Game._bGetGold)
            Game._oldMoney = Account.Money;
        Account.Money = gold;
        if (!Game._bGetGold)
            UIGoods.instance.OrNull()?.setGold(gold, null, true);
    }

    static void SetUnitCount(int unitID, int count)
    {
        // The reported count is a total, not an addition. A first report about an unknown unit is
        // how a new card enters the account.
        if (Game.FindUnit(unitID) is { } unit)
            unit.Count = count;
        else
            AddNewUnit(unitID, count);
        if (Game.IsInLobby)
            UICommunity.instance.OrNull()?.refreshNowAmount(unitID);
    }

    static void AddNewUnit(int unitID, int count)
    {
        // The report has no level, so a new unit starts at 1 until a level is reported.
        Account.UnitList.Add(new CUnitData { ID = unitID, Level = 1, Count = count });
        // Outside the lobby the unit is only queued, because there is no lobby to present it in.
        if (Game.IsInLobby)
            Game.saveNewUnitInfo(unitID);
        else
            Game._listNewUnit.Add(unitID);
    }

    static void SetBonusChest(int count, DateTime nextTime)
    {
        Account.BonusGacha = count;
        Account.NextBonusGachaTime = nextTime;
        if (Game.IsInLobby)
            UIHome.instance.OrNull()?._uiBonusBox.refresh();
    }

    static void SetAchievementCount(int achievementID, int count)
    {
        // Only achievements already in the account are updated; an unknown ID ends here, before
        // any check runs.
        if (Account.AchievementList.Find(entry => entry.ID == achievementID) is not { } achievement)
            return;

        // Stored first, so the checks that follow see the new count in the account as well.
        achievement.Count = count;
        Game.checkAchievement(achievementID, count);
        Game.checkAchievementComfirnCount();
    }

    static void SetTodayTrade(int count)
    {
        Account.TodayTrade = count;
        if (Game.IsInLobby)
            UICommunity.instance.OrNull()?.refreshUserTradeInfo();
    }

    static void SetDailyChests(int count)
    {
        // The count is kept in any scene. In the lobby, both the shop's boxes and the bottom menu
        // show it, so both must be refreshed.
        Account.DailyGacha = count;
        if (!Game.IsInLobby)
            return;

        UIShop.instance.OrNull()?.setBoxes();
        UIBottomMenu.instance.OrNull()?.setDailyFreeBoxRefreshed();
    }

    static void SetDailyRewardStep(int step)
    {
        // A new step also reopens the reward, so the finished flag is cleared with it. Both are
        // set before the window resets, or it would draw the old state.
        Account.DailyRewardStep = step;
        Account.DailyRewardFinish = false;
        UIDailyReward.instance.OrNull()?.reset();
    }
}
