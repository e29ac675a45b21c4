using System.Globalization;

namespace Lanekeep.Client;

public sealed partial class Config
{
    bool _isTurningAway;

    /// <summary>True when the application is at least that version.</summary>
    public static bool CheckVersion(string? version) => IsAtLeast(Device.Application.Version, version);

    /// <summary>Compares only the parts that both have. A part that is not a number locks nobody out.</summary>
    public static bool IsAtLeast(string version, string? minimum)
    {
        foreach (var (own, floor) in version.Split('.').Zip(minimum?.Split('.') ?? []))
        {
            if (!int.TryParse(own, CultureInfo.InvariantCulture, out int ownPart)
                || !int.TryParse(floor, CultureInfo.InvariantCulture, out int floorPart))
                break;

            if (ownPart != floorPart)
                return ownPart > floorPart;
        }

        return true;
    }

    /// <summary>A routine that tells the player why the game must end, or null when it may go on.</summary>
    IEnumerator<Wait>? ReasonToTurnAway(_ConfigData config)
    {
        if (config.IsUnderMaintenance(SClock.UtcNow) && !IsWhiteListed(config))
            return config.GetServerOffLink(Language.Current) is { } page
                ? ShowMaintenancePage(page, config.GetCommunityURL(Language.Current))
                : ShowNotice("NOTSERVICEERROR");

        bool isInMatch = GameMgr.instance._eScene is GameMgr.eTypeScene.E_GAME or GameMgr.eTypeScene.E_WAITING;
        return CheckVersion(config.MinVersion) || isInMatch ? null : SendToMarket(config.MarketURL);
    }

    IEnumerator<Wait> TurnAway(IEnumerator<Wait> explanation)
    {
        // A reload while the message is still up must not stack another on top of it.
        if (_isTurningAway)
            yield break;

        _isTurningAway = true;
        yield return StartRoutine(explanation);
        Device.Application.Quit();
    }

    static bool IsWhiteListed(_ConfigData config)
    {
        string? playerId = GameMgr.instance.bAuthenticated ? PXLocalPlayer.currentPlayer?.playerId : null;
        string?[] ownIds = [StoredAccount.UserID, playerId];
        return ownIds.Intersect(config.WhiteList ?? []).Any(id => !string.IsNullOrEmpty(id));
    }

    static IEnumerator<Wait> ShowMaintenancePage(string pageUrl, string? communityUrl)
    {
        var page = Device.Http.Get(pageUrl);
        yield return page;

        var panel = UIServerCheck.show(ParentObject.eTypeObject.E_POPUP);
        panel._txtServerCheckDesc.Text = page.Error.Length == 0 ? page.Text : "System maintenance";
        panel._strURL = communityUrl;
        yield return Wait.Until(() => !panel.IsShown);
    }

    IEnumerator<Wait> SendToMarket(string? marketUrl)
    {
        yield return StartRoutine(ShowNotice("SERVER_ALERT_5"));
        Device.Shell.OpenUrl(marketUrl);
    }
}
