/*
 * Follows a battle through the state that its handlers share in PlayMgr. P2C_ReportMatchSuccess
 * fills in seat, map and players and then loads the scene that SceneOfMatch picks from the flags.
 * P2C_ReportMatchStart sets the phase to playing, and P2C_ReportMatchEnd sets it to result and
 * splits local from online matches. A stage or tutorial takes one more round trip: EndLocalMatch
 * sends the score, and P2C_ResultPlayEnd shows the outcome and rewards. Replays feed their entries
 * to these same handlers, so a change here affects them too.
 */
namespace Lanekeep.Client;

// A battle's way from the answer to its request to its result.
public sealed partial class NetManager
{
    static PlayMgr Match => PlayMgr.instance;

    [PacketHandler]
    void P2C_ResultPlayStart(P2C_ResultPlayStart answer)
    {
        var result = (Result)answer.m_Result;
        if (result != Result.Success && !Match._bTutorial && !IsFatal(result))
        {
            // The lobby has already made way for the loading screen, which nothing else would end.
            StartRoutine(ReturnToLobbyAfterMessage(answer.m_Result));
            return;
        }

        // The failures that still reach this point are those of a tutorial and the fatal ones.
        if (!Succeeded(answer))
            return;

        C2P_ReportLobby(false);
        // The lobby's scene is gone by now, but its stage nodes still know their stages.
        if (!Match._bTutorial)
            UILobby.instance?.startStage(answer.m_Stage);
    }

    static IEnumerator<Wait> ReturnToLobbyAfterMessage(ushort error)
    {
        // Passes on each wait of the message, so the code below runs only after that sequence has
        // ended.
        foreach (var wait in ShowUntilClosed(GetErrorMsg(error)))
            yield return wait;

        // While this flag is set, SceneOfMatch picks a stage scene unless the tutorial flag is set
        // too.
        Match._bStage = false;
        Game.loadScene(BootScene.LoadLobby);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ResultPlayEnd(P2C_ResultPlayEnd answer)
    {
        // Succeeded is tested first, so it sees a failed answer even when the game scene has been
        // left.
        if (!Succeeded(answer) || Game._eScene != GameMgr.eTypeScene.E_GAME || UIGame.instance is not { } screen)
            return;

        screen._uiresult.SetRewardInfo(answer.m_AssetList);
        // A score of 2 shows the win and exactly 0 the loss; any other value shows neither panel.
        if (answer.m_Score > 0)
            screen.showResultWin();
        else if (answer.m_Score == 0)
            screen.showResultLose();

        Game.setNextTutorial();
    }

    [PacketHandler]
    void P2C_ResultMatch(P2C_ResultMatch answer)
    {
        if (!Succeeded(answer))
            return;

        if (!Match._bTutorial)
            C2P_ReportLobby(false);

        Log.Debug($"========== P2C_ResultMatch : {answer.m_Result}");
        Game.loadScene(LobbyScene.Waiting);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ResultMatchDrop(P2C_ResultMatchDrop answer)
    {
        // A failed drop is ignored here without a call to Succeeded, and a match against the
        // computer stays in its scene.
        if ((Result)answer.m_Result == Result.Success && !Match._bPvE)
            Game.loadScene(LobbyScene.Lobby);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportMatchSuccess(P2C_ReportMatchSuccess report)
    {
        var players = report.m_UserDataList;
        // The position in the player list is the seat. It becomes Match._teamID and later picks
        // this player's entry from the statistics.
        var seat = players.FindIndex(player => player.UserID == Account.UserID);
        if (seat < 0)
        {
            Log.Warning("A match was reported in which this account has no seat.");
            return;
        }

        Match._teamID = seat;
        Match._mapID = report.m_MapID;
        Match._listMatchData = players;
        Match._bReconnect = report.m_Reconnect;
        Match._b2vs2 = players.Count > CDefine.PersonMatchUser;
        // In a match of two, 1 - seat is the opponent: seat 0 gives 1 and seat 1 gives 0. From
        // seat 2 it gives -1, for which ElementAtOrDefault finds nobody and no name changes.
        if (Match._bChallenge && players.ElementAtOrDefault(1 - seat) is { } boss)
            boss.Nickname = Texts.Word($"CHALLENGE_BOSS{Match._challengeIndex}");

        // Must come after the fields above, because SceneOfMatch reads _b2vs2.
        Game.loadScene(SceneOfMatch());
    }

    /// <summary>
    /// The first match wins, so the order of the arms is part of the rule. A tutorial beats every
    /// other flag, and the team stage must stand before the plain team arm, which would match it
    /// too. The loading type counts only when no flag is set: a friendly battle with _b2vs2 set
    /// loads BattleScene.Team.
    /// </summary>
    static string SceneOfMatch() => Match switch
    {
        { _bTutorial: true } => BattleScene.Tutorial,
        { _b2vs2: true, _bStage: true } => BattleScene.TeamStage,
        { _b2vs2: true } => BattleScene.Team,
        { _bStage: true } => BattleScene.Stage,
        _ when UILoading._eType is UILoading.eTypeLoading.E_FRIENDLY_BATTLE or UILoading.eTypeLoading.E_CHALLENGE =>
            BootScene.Loading,
        _ => BattleScene.Single,
    };

    [PacketHandler(Filtered = true)]
    void P2C_ResultMatchReady(P2C_ResultMatchReady answer) => Succeeded(answer);

    [PacketHandler(Filtered = true)]
    void P2C_ReportMatchStart(P2C_ReportMatchStart report)
    {
        // UpdateReplayDocument feeds entries only in this phase, so this also sets a loaded replay
        // running.
        Match._eGamePhase = PlayMgr.eTypeGamePhase.E_PLAYING;
        UIGame.instance?.hideCover();
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportMatchCancel(P2C_ReportMatchCancel report) => Game.loadSceneAsync(LobbyScene.Lobby);

    [PacketHandler(Filtered = true)]
    void P2C_ReportMatchEnter(P2C_ReportMatchEnter report) =>
        Log.Debug($"Seat {report.m_UserIdx} has entered the match.");

    [PacketHandler(Filtered = true)]
    void P2C_ReportMatchLeave(P2C_ReportMatchLeave report) => Log.Debug($"Seat {report.m_UserIdx} has left the match.");

    [PacketHandler(Filtered = true)]
    void P2C_ReportMatchEnd(P2C_ReportMatchEnd report)
    {
        var controls = ClientInfo.Instance;
        // Runs before EndLocalMatch, which sends Match._stageScore to the server.
        Match.checkStageScore(report.m_WinnerIdx);
        Match._eGamePhase = PlayMgr.eTypeGamePhase.E_RESULT;
        controls.UIStats?.SetStats(report.m_Statistics);
        controls.NoticeEventManager?.MatchEndEvent();
        controls.GameResourceManager?.GameTimeState = TimeState.Stop;
        // Returns time to normal speed, so that a scale left over from the replay does not carry
        // on into what follows.
        if (Match._bReplay)
            GameTime.Scale = 1;

        Match.resetUnitState(report.m_WinnerIdx);
        if (Match._bPvE)
            EndLocalMatch(report.m_WinnerIdx);
        else
            ShowOnlineResult(report);
    }

    void EndLocalMatch(int winner)
    {
        CNetManager.Instance.EndMatch();
        if (Match._bStage || Match._bTutorial)
        {
            // No result is shown yet: P2C_ResultPlayEnd does that once the server has answered
            // with the rewards.
            C2P_RequestPlayEnd(Game._nowclearStage, Match._stageScore);
            return;
        }

        // Training is nothing to the server: it has no stage, no score and no reward.
        UIGame.instance?._uiresult.SetRewardInfo([]);
        UIGame.instance?.showResultUI(winner);
    }

    static void ShowOnlineResult(P2C_ReportMatchEnd report)
    {
        Log.Debug("========== P2C_ReportMatchEnd");
        UIGame.instance?.showResultUI(report.m_WinnerIdx);
        // The statistics must be in seat order for this lookup. If the own entry is missing, the
        // result still shows but no reward is set.
        if (report.m_Statistics.ElementAtOrDefault(Match._teamID) is { } own)
            UIGame.instance?._uiresult.SetRewardInfo(own.Money, own.GachaID);
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportTeamContract(P2C_ReportTeamContract report)
    {
        ClientInfo.Instance.TeamCardInfoManager?.ReportTeamContract(report.m_UnitID);
        ClientInfo.Instance.RefreshTeamCards();
    }

    [PacketHandler(Filtered = true)]
    void P2C_ReportTeamCreate(P2C_ReportTeamCreate report)
    {
        ClientInfo.Instance.TeamCardInfoManager?.TeamCardBuild(report.m_UnitID);
        ClientInfo.Instance.RefreshTeamCards();
    }

    /// <summary>
    /// Sends the server's time back unchanged.
    /// </summary>
    [PacketHandler(Filtered = true)]
    void P2C_ReportPing(P2C_ReportPing report) => C2P_ReportPing(report.m_Time);
}
