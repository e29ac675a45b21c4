namespace Lanekeep.Client;

/// <summary>The window of the player's own recent battles.</summary>
public sealed class UIReplayList : UIPlayList
{
    /// <summary>The next lobby opens this window again, since a replay was started from it.</summary>
    public static bool _bShow;

    public static UIReplayList? instance { get; set; }

    public override bool _bTV => false;

    public static SceneObject Layout() => new UIReplayList().Window("ReplayList", "UI/Lobby/IconReplay", "REPLAY_NONE");

    public void showReplay()
    {
        _tTier = DBTierInfoTable.getTierInfo(OwnMedal);
        Open("REPLAY");
    }
}
