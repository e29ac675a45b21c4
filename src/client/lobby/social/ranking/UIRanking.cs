namespace Lanekeep.Client;

/// <summary>The players with the most trophies. A tap on one opens their profile.</summary>
public sealed partial class UIRanking : Component
{
    readonly RowList<CRankingInfo> _listSingleRankingInfo = new(CRankingInfo.Template, CRankingInfo.Rows);
    readonly RowList<CRankingInfo> _listTeamRankingInfo = new(CRankingInfo.Template, CRankingInfo.Rows);

    /// <summary>The latest popup that has been shown. It may have gone with its scene.</summary>
    public static UIRanking? instance { get; private set; }

    public IReadOnlyList<CRankingInfo> ListSingleRankingInfo => _listSingleRankingInfo.Rows;

    /// <summary>Stays empty and hidden while the server keeps one ranking for both kinds of battle.</summary>
    public IReadOnlyList<CRankingInfo> ListTeamRankingInfo => _listTeamRankingInfo.Rows;

    /// <summary>Opens the popup, and asks the server for its rows.</summary>
    public void RequestRankingInfo()
    {
        SetActive(true);
        _listSingleRankingInfo.ScrollToStart();
        UILobby.instance?._uiScreenLock.SetActive(true);
        NetManager.instance.C2P_RequestRanking();
    }

    /// <summary>Lists the players in the given order. Equal trophies share a position.</summary>
    public void SetRankingInfo(bool team, List<CUserSimpleData> players)
    {
        ClearList(team);
        var position = 1;
        foreach (var (index, player) in players.Index())
        {
            if (index > 0 && players[index - 1].RankingData.GetTierMedal() > player.RankingData.GetTierMedal())
                position = index + 1;

            var row = ListOf(team).Add();
            row.Show(player, position);
            row._btnProfile.Clicked += () => BtnEventShowProfile(index);
        }
    }

    public void ClearList(bool team) => ListOf(team).Clear();

    public void BtnEventShowProfile(int index) =>
        UIProfile.instance?.ShowProFile(ListSingleRankingInfo[index]._rankingInfo);

    public void callbackBtnClose()
    {
        ClearList(team: true);
        ClearList(team: false);
        SetActive(false);
    }

    protected override void OnCreated() => instance = this;

    RowList<CRankingInfo> ListOf(bool team) => team ? _listTeamRankingInfo : _listSingleRankingInfo;
}
