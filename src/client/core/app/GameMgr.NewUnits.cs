namespace Lanekeep.Client;

public sealed partial class GameMgr
{
    /// <summary>Units that were first obtained outside the lobby, which marks them as new when it opens.</summary>
    public readonly List<int> _listNewUnit = [];

    string NewUnitCountKey => $"{_userData.UserID}_newUnitCount";

    string NewUnitKey(int unitID) => $"{_userData.UserID}_Unit_{unitID}";

    /// <summary>How many units are marked as new for this account on this device.</summary>
    public int getNewUnitCount() => Device.Preferences.GetInt(NewUnitCountKey);

    public bool checkNewUnitInfo(int unitID) => Device.Preferences.GetInt(NewUnitKey(unitID)) == 1;

    /// <summary>Marks a unit as new.</summary>
    public void saveNewUnitInfo(int unitID)
    {
        if (checkNewUnitInfo(unitID))
            return;

        Device.Preferences.SetInt(NewUnitKey(unitID), 1);
        SetNewUnitCount(getNewUnitCount() + 1);
    }

    /// <summary>Takes a unit's mark away, now that the player has looked at it.</summary>
    public void confirmNewUnitInfo(int unitID)
    {
        if (!checkNewUnitInfo(unitID))
            return;

        Device.Preferences.DeleteKey(NewUnitKey(unitID));
        SetNewUnitCount(Math.Max(getNewUnitCount() - 1, 0));
    }

    void SetNewUnitCount(int count)
    {
        Device.Preferences.SetInt(NewUnitCountKey, count);
        Device.Preferences.Save();
        UILobby.instance.OrNull()?._objNewUnit.SetActive(count > 0);
    }
}
