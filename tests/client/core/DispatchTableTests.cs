/*
 * Compares the packet handlers declared on NetManager with two lists of packet names, one for each
 * value of the attribute's Filtered flag. Reflection gathers the marked methods, and Differences
 * boils each comparison down to a string that is empty when both sides agree. Adding, renaming or
 * refiltering a handler therefore means editing the matching list, and a new one changes the total
 * as well.
 */
using System.Reflection;

namespace Lanekeep.Client.Tests;

public sealed class DispatchTableTests : ClientTest
{
    /// <summary>
    /// Names whose attribute has Filtered false. They are compared as a set, so their order and
    /// line breaks are free.
    /// </summary>
    const string ForEverySession = """
        X2X_HeartBeat X2X_HeartBeatAck G2C_ResultServer G2C_ResultCreateAccount G2C_ResultForgotPassword
        P2C_ReportServerNotice P2C_ResultLogin P2C_ResultDelete P2C_ReportUserData P2C_ReportKick
        P2C_ResultLoginAccount P2C_ReportChangeServer P2C_ReportLobby P2C_ReportValue P2C_ResultNickname
        P2C_ResultOption P2C_ResultBuy P2C_ReportMailList P2C_ResultReadMail P2C_ResultBilling P2C_ResultChangeDeck
        P2C_ReportAddGacha P2C_ResultOpenGacha P2C_ResultRunGacha P2C_ResultBonusGacha P2C_ReportUnitShopData
        P2C_ReportGoods P2C_ResultReplayList P2C_ResultUseCoupon P2C_ReportOrvikInviteList P2C_ResultOrvikInvite
        P2C_ResultDropGacha P2C_ReportChallenge P2C_ResultChallenge P2C_ResultChallengeContinue
        P2C_ResultChallengeReset P2C_ResultDailyGacha P2C_ResultDailyReward P2C_ResultCreateAccount
        P2C_ResultChangePassword P2C_ResultChangeMail P2C_ResultPlayStart P2C_ResultMatch P2C_ReportMove
        P2C_ReportKnockback
        """;

    /// <summary>
    /// Names whose attribute has Filtered true; HandlerTests shows such a handler being skipped for
    /// session keys like -2 and -98.
    /// </summary>
    const string NotForComputerPlayers = """
        P2C_ReportDefine P2C_ReportDailyMission P2C_ReportDailyMissionCount P2C_ResultDailyMissionReward
        P2C_ResultRanking P2C_ResultFriend P2C_ReportFriendState P2C_ResultAskFriend P2C_ResultAnswerFriend
        P2C_ResultDeleteFriend P2C_ResultRecommendFriend P2C_ResultAskParty P2C_ReportAskParty P2C_ResultAnswerParty
        P2C_ReportAnswerParty P2C_ReportCancelAskParty P2C_ReportTrade P2C_ResultTradeImport P2C_ResultTradeExport
        P2C_ResultFriendTrade P2C_ReportAchievement P2C_ResultAchievementReward P2C_ResultAskFriendMatch
        P2C_ReportAskFriendMatch P2C_ResultAnswerFriendMatch P2C_ReportAnswerFriendMatch
        P2C_ReportCancelAskFriendMatch P2C_ResultPlayEnd P2C_ResultMatchDrop P2C_ReportMatchSuccess
        P2C_ResultMatchReady P2C_ReportMatchStart P2C_ReportMatchCancel P2C_ReportMatchEnter P2C_ReportMatchLeave
        P2C_ReportMatchEnd P2C_ReportTime P2C_ReportMana P2C_ReportUnitCost P2C_ResultContract P2C_ReportTeamContract
        P2C_ResultCreate P2C_ReportTeamCreate P2C_ResultSpawn P2C_ReportSpawn P2C_ReportDespawn P2C_ReportCondition
        P2C_ReportLine P2C_ReportStop P2C_ReportWarp P2C_ReportUseSkill P2C_ReportImpact P2C_ReportDamage
        P2C_ReportReaction P2C_ReportChangeOwner P2C_ReportGetSpell P2C_ReportUseSpell P2C_ReportEmoticon
        P2C_ReportPing
        """;

    [Fact]
    public void EveryPacketThatTheClientActsOnHasItsOwnHandlerAndFilter()
    {
        var handlers = typeof(NetManager)
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(PacketHandlerAttribute)))
            .ToList();
        var byFilter = handlers.ToLookup(
            method => method.GetCustomAttribute<PacketHandlerAttribute>()!.Filtered, method => method.Name);

        // The failure text names the packets that differ but not which side lacks them.
        Assert.Empty(Differences(ForEverySession, byFilter[false]));
        Assert.Empty(Differences(NotForComputerPlayers, byFilter[true]));
        // The last parameter must be the packet itself, so a P2C_ReportMove method has to end in a
        // P2C_ReportMove parameter.
        Assert.All(handlers, method => Assert.Equal(method.Name, method.GetParameters()[^1].ParameterType.Name));
        // The lists hold 45 and 59 names, 104 together. The set comparison above would not notice
        // a repeated name, which a count does.
        Assert.Equal(104, Net.HandledProtocols.Count);
    }

    static string Differences(string expected, IEnumerable<string> actual)
    {
        // Each line break becomes one space, so the split yields no empty name that would linger
        // in the result.
        var names = expected.ReplaceLineEndings(" ").Split(' ').ToHashSet();
        names.SymmetricExceptWith(actual);
        return string.Join(' ', names);
    }
}
