namespace Lanekeep.Client;

/// <summary>The single-player tab of the lobby, with the stage map and the challenge ladder as its two pages.</summary>
public sealed partial class UIPve : Component
{
    const int StagePage = 0, ChallengePage = 1;

    /// <summary>The badge on the challenge's tab.</summary>
    public SceneObject _goNewChallenge = null!;

    /// <summary>The badge on the challenge's reset button.</summary>
    public SceneObject? _goBtnNewChallenge { get; private set; }

    readonly Toggle[] _togglePveTab = new Toggle[2];
    readonly SceneObject[] _goPveContents = new SceneObject[2];

    public static UIPve? instance { get; set; }

    /// <param name="defaultshow">True for the stage map, false for the challenge.</param>
    public void show(bool defaultshow)
    {
        SetActive(true);
        _togglePveTab[defaultshow ? StagePage : ChallengePage].IsOn = true;
    }

    public void hide() => SetActive(false);

    protected override void OnCreated()
    {
        _togglePveTab[StagePage].IsOn = true;
        ShowChallengeRewards();
    }

    void TurnTo(int page)
    {
        foreach (var (index, content) in _goPveContents.Index())
            content.SetActive(index == page);

        updateChallengeStage();
    }
}
