/*
 * Shows a day's missions with their progress and lets the player claim the chest. The owner sets
 * _id before calling show, which reads that set from the account's list; showComplete instead
 * draws a finished row without reading the list. Both end in setButton, which turns the two flags
 * into the look of button, chest and glow.
 */
namespace Lanekeep.Client;

/// <summary>One day's set of missions. Only the oldest set's chest can be claimed.</summary>
public sealed partial class UIItemMission : Component
{
    const int MissionsInASet = 3;

    /// <summary>By a set's age in days.</summary>
    static readonly string[] _strTitleList = ["MISSION_TODAY", "MISSION_1DAY", "MISSION_2DAY"];

    /// <summary>The set's position in the account's list, oldest first.</summary>
    public int _id;

    readonly Image[] _imgGauge = new Image[MissionsInASet];
    readonly Label[] _txtGauge = new Label[MissionsInASet];
    readonly Label[] _txtMission = new Label[MissionsInASet];
    Image _imgBox = null!;
    Label _txtMissionTitle = null!, _txtGerReward = null!;
    Button _btnComplete = null!;
    SceneObject _glow = null!;
    bool _bMissionComplete, _bGetReward;

    static List<CDailyMissionData> Sets => GameMgr.instance._userData.DailyMissionList;

    bool CanBeClaimed => _bMissionComplete && !_bGetReward && _id == 0;

    public void show()
    {
        // Clears what an earlier showComplete left. The gauges come before the button, as they
        // work out _bMissionComplete.
        _bGetReward = false;
        setMissionText();
        setMissionGauge();
        setButton();
    }

    /// <summary>Shows the set as one whose chest has been taken.</summary>
    public void showComplete()
    {
        _bMissionComplete = _bGetReward = true;
        // Takes the targets of mission IDs 0 to 2, and each gauge is full because progress equals
        // target. The title and texts stay as they were.
        for (var index = 0; index < MissionsInASet; index++)
            setGauge(index, TargetOf(index), TargetOf(index));
        setButton();
    }

    public void callbackBtnComplete()
    {
        // The button is also visible, in grey, on newer complete sets, so the tap is checked here.
        // The request can name position 0 outright, as no other set passes.
        if (CanBeClaimed)
            NetManager.instance.C2P_RequestDailyMissionReward(0);
    }

    /// <summary>
    /// An unknown mission has the target 0, which the gauge shows as reached, without dividing by
    /// it.
    /// </summary>
    static int TargetOf(int missionID) => DBMissionTable.instance.getTable(missionID)?.Count ?? 0;

    void setMissionText()
    {
        foreach (var (index, label) in _txtMission.Index())
            label.Text = Texts.Word($"MISSION_{index + 1}");

        // With three sets, position 2 is today's and position 0 is two days old. Older sets keep
        // the last title: position 0 of five has age 4, capped to 2.
        var age = Math.Min(Sets.Count - _id - 1, _strTitleList.Length - 1);
        _txtMissionTitle.Text = Texts.Word(_strTitleList[age]);
    }

    void setMissionGauge()
    {
        var missions = Sets[_id].MissionList;
        // Take protects the arrays of three from a longer list, but the check for completion below
        // covers the whole list and holds for an empty one.
        foreach (var (index, mission) in missions.Take(MissionsInASet).Index())
            setGauge(index, mission.Count, TargetOf(mission.ID));
        _bMissionComplete = missions.TrueForAll(GameMgr.IsComplete);
    }

    void setGauge(int index, int now, int total) => GoalGauge.Show(_imgGauge[index], _txtGauge[index], now, total);

    void setButton()
    {
        _btnComplete.SetActive(_bMissionComplete);
        _btnComplete.Object.Require<Image>().Sprite = CanBeClaimed ? Plates.Green : Plates.Grey;
        _txtGerReward.Text = Texts.Word(_bGetReward ? "REWARDGET_COMPLETE" : "REWARDGET_BTN");
        _imgBox.Sprite = Resources.LoadSprite(_bGetReward ? Icons.Check : ChestPicture);
        _glow.SetActive(CanBeClaimed);
    }
}
