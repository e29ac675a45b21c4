namespace Lanekeep.Journeys;

/// <summary>Steps into and out of a battle that many journeys share.</summary>
public static class BattleSteps
{
    /// <summary>A veteran in the lobby, with no popup between the player and the battle buttons.</summary>
    public static Game LaunchFighter(this Journey journey, string nickname, DeviceSettings? device = null) =>
        journey.LaunchVeteran(nickname, player => player.Data.DailyRewardFinish = true, device);

    /// <summary>Waits until a battle scene's match is running and the cards have slid in.</summary>
    public static void WaitForBattle(this Game game, string scene = BattleScene.Single)
    {
        game.WaitForScene(scene);
        game.WaitUntil(() => ClientInfo.Instance.IsGameReady
            && UIResourceMgr.Instance.Root(UIRootObjects.BottomEventLayout).Rect.AnchoredPosition == Vector2.Zero);
    }

    /// <summary>Fights to the end of the match.</summary>
    public static void FightToTheEnd(this Game game)
    {
        game.Do(() => Commander.Fight(float.PositiveInfinity));
        game.WaitUntil(() => PlayMgr.instance._eGamePhase == PlayMgr.eTypeGamePhase.E_RESULT);
    }

    /// <summary>Waits until the result screen has played out and offers its buttons.</summary>
    public static void WaitForResult(this Game game) => game.WaitFor("UIResult/ButtonOK");

    /// <summary>Presses the result screen's OK, and waits for the lobby.</summary>
    public static void LeaveResult(this Game game)
    {
        game.Tap("UIResult/ButtonOK");
        game.WaitForScene("Lobby");
    }

    /// <summary>On the server: takes a share of a castle's health, and gives what is left.</summary>
    public static int Breach(this PlayServer.CMatchUser seat, int owner, float share)
    {
        var castle = seat.ActorManager!.FindNexus(owner)!;
        castle.AddHp((int)(-share * castle.MaxHp), 1 - owner, null);
        return castle.Hp;
    }

    /// <summary>The music that announces the result, which tells a win from a draw and a defeat.</summary>
    public static string ResultMusic(this Game game) => game.Read(() => GameMgr.instance._strCurrnetBgm);
}
