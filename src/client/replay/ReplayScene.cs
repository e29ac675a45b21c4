namespace Lanekeep.Client;

/// <summary>The battle's scene with every player's panel in place of the cards, and the replay's buttons.</summary>
public static class ReplayScene
{
    public const string Single = "GameReplay";
    public const string Team = "GameTeamReplay";

    /// <summary>The buttons stand on the tray's edge where no castle is: aside in a duel, else in the middle.</summary>
    const float ButtonsAside = 234;

    [Scene(Single)]
    static IEnumerable<SceneObject> BuildSingle() =>
        BattleScene.Build(ReplayUIMain.Layout(isTeam: false), Buttons(ButtonsAside));

    [Scene(Team)]
    static IEnumerable<SceneObject> BuildTeam() =>
        BattleScene.Build([ReplayUIMain.Layout(isTeam: true), Buttons(0), .. MateIntro(PlayMgr.instance)]);

    static SceneObject[] MateIntro(PlayMgr battle) =>
        battle.MateID < battle._listMatchData.Count ? [UITeamDeckInfo.Layout()] : [];

    static SceneObject Buttons(float x) => UIReplay.Layout().Pin(Align.Bottom, x, ReplayUIMain.TrayHeight - 6);
}
