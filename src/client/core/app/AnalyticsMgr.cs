namespace Lanekeep.Client;

/// <summary>Reports how far players get: the steps of their first session, their levels and their tiers.</summary>
public sealed class AnalyticsMgr : Singleton<AnalyticsMgr>
{
    /// <summary>The configuration's switch. While it is off no progress is reported.</summary>
    public bool _bEnableAnalytics = true;

    /// <summary>Reports that the switch is off, so that the silence that follows is explained.</summary>
    public void eventEnableAnalytics()
    {
        if (!_bEnableAnalytics)
            Device.Analytics.Track("EnableAnalytics", bool.FalseString);
    }

    public void eventNewUserFunnel(eNewUserFunnel step) => Track(step.ToString());

    public void eventTierFunnel(int tier) => Track($"Tier_{tier}");

    public void eventLevelUpFunnel(eLevelUpFunnel step)
    {
        if (!_bEnableAnalytics)
            return;

        var userID = GameMgr.instance._userData.UserID;
        Device.Analytics.Track(
            new AnalyticsEvent(AnalyticsEventKind.Achievement, userID, step.ToString(), SClock.UtcNow.Millisecond));
    }

    void Track(string name)
    {
        if (_bEnableAnalytics)
            Device.Analytics.Track(name);
    }
}
