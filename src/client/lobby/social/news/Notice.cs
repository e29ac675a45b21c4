namespace Lanekeep.Client;

/// <summary>Downloads the operator's announcements every ten minutes, and remembers which have been read.</summary>
public sealed class Notice : MonoSingleton<Notice>
{
    const string CacheKey = "NoticeList";
    const string NewKey = "NoticeNew";
    const float ReloadSeconds = 600;

    Dictionary<string, _NoticeCache?> NoticeCacheList = [];

    public static string NOTICE_URL => CDefine.CDNUrl + CDefine.CDNNoticeContainer;

    /// <summary>The notices of the last document that could be read; null until there has been one.</summary>
    public _NoticeData[]? NoticeList { get; private set; }

    /// <summary>A new or changed notice has come since the player last opened the news.</summary>
    public bool IsNew => Device.Preferences.GetInt(NewKey) != 0;

    public void OffNew() => Device.Preferences.SetInt(NewKey, 0);

    public bool IsRead(string id) => NoticeCacheList.GetValueOrDefault(id) is { Read: true };

    public void SetRead(string id)
    {
        if (NoticeCacheList.GetValueOrDefault(id) is not { } entry)
            return;

        NoticeCacheList[id] = entry with { Read = true };
        Save();
    }

    /// <summary>Takes the notices of a downloaded document. One that cannot be read changes nothing.</summary>
    public void Accept(string document)
    {
        if (Parse<_NoticeData[]>(document) is not { } notices)
            return;
        if (notices.Any(notice => string.IsNullOrEmpty(notice?.ID)))
        {
            Log.Warning("Cannot read the notices: one has no ID.");
            return;
        }

        NoticeList = notices;
        Check(notices);
    }

    protected override void OnFirstFrame()
    {
        Load();
        StartRoutine(Download());
    }

    static T? Parse<T>(string json) where T : class => TolerantJson.Read<T>(json, "the notices");

    void Load()
    {
        if (Device.Preferences.GetString(CacheKey) is { Length: > 0 } stored)
            NoticeCacheList = Parse<Dictionary<string, _NoticeCache?>>(stored) ?? [];
    }

    void Save()
    {
        Device.Preferences.SetString(CacheKey, SJson.ObjectToJson(NoticeCacheList));
        Device.Preferences.Save();
    }

    IEnumerator<Wait> Download()
    {
        while (true)
        {
            var request = Device.Http.Get(Config.Uncached($"{NOTICE_URL}/notice.txt"));
            yield return request;
            if (request.Error.Length > 0)
                Log.Warning(request.Error);
            else
                Accept(request.Text);

            yield return Wait.RealSeconds(ReloadSeconds);
        }
    }

    /// <summary>A changed notice counts as news but keeps its read mark; a withdrawn one is forgotten.</summary>
    void Check(_NoticeData[] notices)
    {
        var known = NoticeCacheList;
        NoticeCacheList = [];
        foreach (var notice in notices)
        {
            var entry = known.GetValueOrDefault(notice.ID);
            if (entry?.Version != notice.Version)
                Device.Preferences.SetInt(NewKey, 1);
            NoticeCacheList[notice.ID] = new _NoticeCache(notice.Version, entry is { Read: true });
        }

        Save();
    }

    sealed record _NoticeCache(int Version, bool Read);
}
