namespace Global;

public static partial class CDefine
{
    /// <summary>Why the server ended a session.</summary>
    public enum KickType
    {
        Duplicate,
        DBError,
        ServerCheck,
        UserDataChange,
        Max,
    }

    /// <summary>The server's log tables, by their names.</summary>
    public enum LogType
    {
        logcreate,
        logcreater,
        logconnect,
        logconnectr,
        logbilling,
        logbuy,
        logreadmail,
        logstage,
        logmatch,
        logcash,
        logmoney,
        loglevel,
        logcard,
        loggacha,
        logfriend,
        logmission,
        logachievement,
        logchallenge,
        logmatchdetail,
        Max,
    }

    /// <summary>The store platform of a device.</summary>
    public enum PlatformType
    {
        Google,
        Apple,
        Max,
    }

    /// <summary>How a player proves who they are.</summary>
    public enum CertType
    {
        GoogleAuthCode,
        GoogleAccessToken,
        Apple,
        Guest,
        Orvik,
        Quorvane,
        Max,
    }

    /// <summary>The request that made the client move to another play server.</summary>
    public enum ChangeServerType
    {
        Match,
        AskParty,
        AnswerParty,
        AskFriendMatch,
        AnswerFriendMatch,
        Challenge,
        Max,
    }

    /// <summary>The account value that a value report carries.</summary>
    public enum ValueType
    {
        Exp,
        Level,
        Cash,
        Money,
        Medal,
        TeamMedal,
        UnitLevel,
        UnitCount,
        BonusGacha,
        NextBonusGachaTime,
        AchievementCount,
        TodayMatchCount,
        TodayTrade,
        DailyGacha,
        DailyRewardStep,
        Max,
    }

    /// <summary>The kind of a mail. It travels as the member name.</summary>
    public enum MailType
    {
        Normal,
        Popup,
        MonthlyGoods,
        AskFriend,
        TradeExport,
        ChallengeReward,
        EventMatchReward,
        InviteReward,
        InviteFeedback,
        WebPayment,
        GachaResult,
        Max,
    }

    /// <summary>The picture on a mail.</summary>
    public enum MailIconType
    {
        Gift,
        Cash,
        Money,
        Max,
    }

    /// <summary>The popup that a mail opens.</summary>
    public enum MailPopupType
    {
        RankingReward,
        Max,
    }

    /// <summary>The kind of a reward. A Gacha goes into a chest slot; a RunGacha opens at once.</summary>
    public enum AssetType
    {
        Cash,
        Money,
        Exp,
        Unit,
        Gacha,
        RunGacha,
        Max,
    }

    /// <summary>What a shop request buys.</summary>
    public enum BuyType
    {
        Cash,
        Package,
        Monthly,
        Money,
        Unit,
        UnitAll,
        RefreshUnit,
        UnitLevel,
        RunGacha,
        Max,
    }

    /// <summary>The kind of a live event.</summary>
    public enum EventType
    {
        Push,
        Notice,
        Login,
        MatchReward,
        Max,
    }

    /// <summary>A member's rank in a clan.</summary>
    public enum ClanGradeType
    {
        Master,
        SubMaster,
        Normal,
        Max,
    }

    /// <summary>Where a chest comes from.</summary>
    public enum GachaType
    {
        Normal,
        Bonus,
        Mission,
        Event,
        Lose,
        Daily,
        Max,
    }

    /// <summary>What a daily mission counts.</summary>
    public enum MissionType
    {
        Match,
        TeamMatch,
        Stage,
        Win,
        Score,
        Max,
    }

    /// <summary>What an achievement counts.</summary>
    public enum AchievementGroupType
    {
        Level,
        Match,
        TeamMatch,
        Stage,
        Invite,
        TV,
        Replay,
        Party,
        FriendMatch,
        Max,
    }
}
