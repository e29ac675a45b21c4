using System.Globalization;

namespace Lanekeep.Client;

/// <summary>Downloads the configuration until that succeeds once, and then again every minute.</summary>
public sealed partial class Config : MonoSingleton<Config>
{
    const float ReloadSeconds = 60;
    const float RetrySeconds = 1;

    public readonly string CONFIG_URL = CDefine.CDNUrl + CDefine.CDNConfigContainer;
    public readonly string CONFIG_PROXY_URL = CDefine.CDNUrl + CDefine.CDNConfigContainer + "/aos";

    public string m_ProxyFile = Device.Settings.ProxyFile;

    /// <summary>Whether the game takes its data from downloaded bundles.</summary>
    public bool m_bPatch = true;

    public _ProxyData? ProxyData { get; private set; }

    /// <summary>The last configuration that could be read.</summary>
    public _ConfigData? ConfigData { get; private set; }

    /// <summary>A configuration has arrived and let the player in. Never cleared.</summary>
    public bool IsLoaded { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>Adds a time stamp to an address, so that no cache on the way answers for the server.</summary>
    public static string Uncached(string url) =>
        $"{url}?{SClock.Provider.GetLocalNow().ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture)}";

    public void Load()
    {
        IsLoading = true;
        GameMgr.instance._bPatch = m_bPatch;
        StartRoutine(Download());
    }

    protected override void OnFirstFrame() => Load();

    IEnumerator<Wait> Download()
    {
        bool isFirstTime = ProxyData is null || ConfigData is null;
        if (string.IsNullOrEmpty(m_ProxyFile))
        {
            StartRoutine(ReportResult(result: false, isFirstTime));
            yield break;
        }

        var request = Device.Http.Get(Uncached($"{CONFIG_PROXY_URL}/{m_ProxyFile}"));
        yield return request;
        if (Read<_ProxyData>(request) is not { } proxy)
        {
            Finish(succeeded: false, isFirstTime);
            yield break;
        }

        ProxyData = proxy;
        request = Device.Http.Get(Uncached($"{CONFIG_URL}/{proxy.ConfigFile}"));
        yield return request;
        if (Read<_ConfigData>(request) is not { } config)
        {
            Finish(succeeded: false, isFirstTime);
            yield break;
        }

        ConfigData = config;
        if (ReasonToTurnAway(config) is { } explanation)
            StartRoutine(TurnAway(explanation));
        else
            Finish(succeeded: true, isFirstTime);
    }

    static T? Read<T>(WebRequest request) where T : class
    {
        if (request.Error.Length > 0)
        {
            Log.Warning(request.Error);
            return null;
        }

        return TolerantJson.Read<T>(request.Text, typeof(T).Name);
    }

    void Finish(bool succeeded, bool isFirstTime)
    {
        IsLoaded |= succeeded;
        IsLoading = false;
        StartRoutine(ReportResult(succeeded, isFirstTime));
        if (succeeded && isFirstTime)
            StartRoutine(ReloadForever());
    }

    /// <summary>Only the first configuration is worth a message: a running game keeps the one that it has.</summary>
    IEnumerator<Wait> ReportResult(bool result, bool isFirstTime)
    {
        if (result || !isFirstTime)
            yield break;

        yield return StartRoutine(ShowNotice("SERVER_ALERT_4"));
        yield return Wait.RealSeconds(RetrySeconds);
        Load();
    }

    IEnumerator<Wait> ReloadForever()
    {
        while (true)
        {
            if (IsLoading)
                yield return Wait.Frame;

            yield return Wait.RealSeconds(ReloadSeconds);
            Load();
        }
    }

    static IEnumerator<Wait> ShowNotice(string key) =>
        UIPopupMsg.ShowUntilClosed(Language.Get("NOTICE"), Language.Get(key)).GetEnumerator();
}
