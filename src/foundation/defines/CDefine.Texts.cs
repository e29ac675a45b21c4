namespace Global;

// The conversions from text ignore case and give Max for anything but a member's name.
public static partial class CDefine
{
    /// <summary>Knows every member but <see cref="BuyType.RunGacha"/>.</summary>
    public static BuyType GetBuyType(string? text)
    {
        var type = Names<BuyType>.Parse(text, BuyType.Max);
        return type == BuyType.RunGacha ? BuyType.Max : type;
    }

    public static EventType GetEventType(string? text) => Names<EventType>.Parse(text, EventType.Max);

    public static MatchType GetMatchType(string? text) => Names<MatchType>.Parse(text, MatchType.Max);

    public static ConditionType GetConditionType(string? text) => Names<ConditionType>.Parse(text, ConditionType.Max);

    public static ActionType GetActionType(string? text) => Names<ActionType>.Parse(text, ActionType.Max);

    public static SpecialSkillType GetSpecialSkillType(string? text) =>
        Names<SpecialSkillType>.Parse(text, SpecialSkillType.Max);

    public static bool IsRepeatedlyEvent(string? text) => GetEventType(text) == EventType.MatchReward;

    /// <summary>Whether mails of this type carry rewards. Case matters.</summary>
    public static bool IsAssetMail(string? text) =>
        text is nameof(MailType.Normal) or nameof(MailType.Popup) or nameof(MailType.MonthlyGoods);

    /// <summary>Whether mails of this type only show an opened chest. Case matters.</summary>
    public static bool IsEffectMail(string? text) => text is nameof(MailType.GachaResult);

    /// <summary>A JSON object with a text key or else the texts by language; null without a key or English.</summary>
    public static string? ConvertLocalizeJson(string? localizeID, string? enText, string? koText, string? zhcnText)
    {
        if (!string.IsNullOrEmpty(localizeID))
            return SJson.ObjectToJson(new { localize = localizeID });
        if (string.IsNullOrEmpty(enText))
            return null;

        var texts = new OrderedDictionary<string, string> { ["en"] = enText };
        if (!string.IsNullOrEmpty(koText))
            texts["ko"] = koText;
        if (!string.IsNullOrEmpty(zhcnText))
            texts["zh"] = zhcnText;
        return SJson.ObjectToJson(texts);
    }

    // Enum.TryParse would also accept numbers, blanks and lists of names.
    static class Names<T> where T : struct, Enum
    {
        static readonly Dictionary<string, T> Members =
            Enum.GetValues<T>().ToDictionary(member => member.ToString(), StringComparer.OrdinalIgnoreCase);

        public static T Parse(string? text, T none) => text is null ? none : Members.GetValueOrDefault(text, none);
    }
}
