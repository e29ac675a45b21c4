namespace Global;

/// <summary>
/// The game's fixed numbers and vocabularies. Every enumeration ends with <c>Max</c>, which also means none or unknown.
/// </summary>
public static partial class CDefine
{
    /// <summary>The protocol version that a login states.</summary>
    public const int ServerVersion = 20171120;

    /// <summary>The day of the week of the weekly reset.</summary>
    public const int InitWDay = 1;

    /// <summary>The UTC hour of the daily reset.</summary>
    public const int InitHour = 8;

    public const int MaxCash = 300_000;
    public const int MaxMoney = 10_000_000;
    public const int MinNicknameLen = 3;
    public const int MaxNicknameLen = 15;
    public const int MaxReplay = 10;
    public const int MaxFriend = 50;

    public const int MaxUnitGrade = 4;
    public const int MaxDeck = 5;

    /// <summary>The card groups of a deck.</summary>
    public const int MaxGroupLine = 4;

    /// <summary>The chest slots that an account starts with.</summary>
    public const int DefaultGacha = 4;
    public const int MaxGacha = 6;
    public const int MaxBonusGacha = 2;
    public const int BonusGachaRefillSec = 14_400;

    /// <summary>Below this share of the average collection, chests favour a unit.</summary>
    public const float UnitShortRate = 0.9f;

    /// <summary>Below this share of the average collection, chests favour a unit still more.</summary>
    public const float UnitVeryShortRate = 0.8f;

    public const int MaxDailyMission = 3;
    public const int DailyMissionRefillSec = 86_400;

    public const int MaxRefreshUnitShop = 3;
    public const int RefreshUnitShopMoney = 100;

    /// <summary>The price factor for buying every offered unit at once.</summary>
    public const float BuyUnitAllRate = 0.8f;

    // Lifetimes, in days.
    public const int DefaultMailTTL = 7;
    public const int MaxMailTTL = 36_500;
    public const int MonthlyGoodsTTL = 30;
    public const int OrvikInviteTTL = 31;
    public const int OrvikInviteCountTTL = 31;

    /// <summary>The hours from one card request until the next is allowed.</summary>
    public const int TradeCoolTime = 6;

    /// <summary>The hours for which a card request stays open.</summary>
    public const int TradeOpenTime = 12;

    public const float ChallengeNexusRecoverRate = 0.1f;
    public const int ChallengeContinueCount = 1;

    // The folders of the content server, below CDNUrl.
    public const string CDNConfigContainer = "config";
    public const string CDNNoticeContainer = "notice";
    public const string CDNReplayContainer = "replay";
    public const string CDNMovieContainer = "movie";
    public const string CDNPatchContainer = "patch";

    /// <summary>The content server's base address, ending in a slash. Start-up may point it elsewhere.</summary>
    public static string CDNUrl
    {
        get => InstallationSettings.Current.CDNUrl;
        set => InstallationSettings.Current = InstallationSettings.Current with { CDNUrl = value };
    }

    /// <summary>The text that a request to delete an account must carry.</summary>
    public static string DeleteConfirm => InstallationSettings.Current.DeleteConfirm;
}
