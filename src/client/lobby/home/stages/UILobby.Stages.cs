namespace Lanekeep.Client;

public sealed partial class UILobby
{
    /// <summary>The stage map's nodes, in stage order.</summary>
    public List<UIStageInfo> uistageinfolist = [];

    UIStageList _stageMap = null!;

    /// <summary>Draws the stage map from the account, and scrolls it to where the player stands.</summary>
    public void InitStage()
    {
        var scores = Account.StageList;
        uistageinfolist = Object.GetComponentsInChildren<UIStageInfo>(includeHidden: true);
        Game._lastClearStage = scores.Count;
        uistageinfolist.ForEach(node => node.Load(scores));
        _stageMap.ScrollTo(uistageinfolist[Math.Clamp(scores.Count - 1, 0, uistageinfolist.Count - 1)]);
        setStageArrow();
    }

    /// <summary>Points at the next stage, if there is one.</summary>
    public void setStageArrow() => _stageMap.PointAt(uistageinfolist.ElementAtOrDefault(Account.StageList.Count));

    public void ResetAttackBtn() => uistageinfolist.ForEach(node => node._objStart.SetActive(false));

    public void showStageInfoPopup(int stageindex)
    {
        UIStageInfoPopup.instance?.SetActive(true);
        UIStageInfoPopup.instance?.InitStageInfo(stageindex, uistageinfolist[stageindex - 1]._listStageUnit);
    }

    /// <summary>
    /// Starts a stage that the server has allowed. By then the loading scene has replaced the lobby, so this must be
    /// called on the lobby that is gone.
    /// </summary>
    public void startStage(int _stage) => uistageinfolist.ElementAtOrDefault(_stage - 1)?.StartStage();
}
