namespace Global;

public static partial class CDefine
{
    const double GachaOpenMoneyPerMinute = 0.25;
    const int MaxNexusPoint = 3;

    /// <summary>The seconds until the next daily reset: more than 0, and a whole day at the reset itself.</summary>
    public static double GetTodayRemainSec()
    {
        var now = SClock.UtcNow;
        var reset = now.Date.AddHours(InitHour);
        if (reset <= now)
            reset = reset.AddDays(1);
        return (reset - now).TotalSeconds;
    }

    /// <summary>The cash that opens a chest at once.</summary>
    /// <param name="minutes">The chest's remaining time.</param>
    /// <param name="cashOpenMinutes">The minutes that one unit of cash buys.</param>
    public static int GetGachaOpenCash(double minutes, float cashOpenMinutes) =>
        (int)Math.Ceiling(Math.Max(0, minutes) / cashOpenMinutes);

    /// <summary>What a chest's remaining minutes are worth in money.</summary>
    public static int GetGachaOpenMoney(double minutes) =>
        (int)Math.Ceiling(Math.Max(0, minutes) * GachaOpenMoneyPerMinute);

    /// <summary>The stars, 0 to 3, that a castle earns by staying above the health ratios, highest first.</summary>
    public static int GetNexusPoint(IReadOnlyList<float> nexusHp, int curHp, int maxHp)
    {
        float ratio = (float)curHp / maxHp;
        for (int i = 0; i < Math.Min(MaxNexusPoint, nexusHp.Count); i++)
        {
            if (ratio > nexusHp[i])
                return MaxNexusPoint - i;
        }
        return 0;
    }
}
