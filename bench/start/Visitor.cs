using System.Numerics;
using Lanekeep.Client;
using Lanekeep.Desktop;
using Lanekeep.Engine;

namespace Lanekeep.Bench;

/// <summary>Plays the game in its window, by taps and drags.</summary>
sealed class Visitor(WindowHost window)
{
    /// <summary>A battle's frames do not wait for each other, and each stands for this long.</summary>
    const float BattleFrameSeconds = 1 / 30f;
    const float SideRoad = 2.6f;

    static bool IsInLobby => Scenes.ActiveName == "Lobby" && !GameLoop.SceneIsFresh;

    static bool IsFighting =>
        ClientInfo.Instance.IsGameReady && PlayMgr.instance._eGamePhase == PlayMgr.eTypeGamePhase.E_PLAYING;

    /// <summary>Runs at the game's own pace until a frame of the lobby has been shown.</summary>
    public void WaitForLobby() => RunUntil(() => IsInLobby);

    /// <summary>From the lobby through a whole battle and its result, and back.</summary>
    public void FightTrainingBattle()
    {
        Tap("BtnTraining");
        RunUntil(() => IsFighting);
        for (int turn = 0; IsFighting; turn++)
            PlayCard(turn);

        Tap("UIResult/ButtonOK");
        WaitForLobby();
    }

    /// <summary>Selects a card, pays for it if the mana allows, and sends what it has in stock.</summary>
    void PlayCard(int turn)
    {
        var cards = ClientInfo.Instance.CardInfoManager!.CardInfoList.FindAll(card => card.IsOwned);
        var tile = ClientInfo.Instance.CardControl!.TileOf(cards[turn % cards.Count].UnitID)!.Rect.ScreenCentre;
        var road = Camera.View.WorldToScreen(new Vector3(turn % 2 == 0 ? -SideRoad : SideRoad, 0, 0));
        Touch(tile);
        Touch(tile);
        Touch(tile, Vector2.Lerp(tile, road, 0.5f), road);
    }

    void Tap(string name)
    {
        RunUntil(() => HeadlessHost.FindTappable(name) is not null);
        Touch(HeadlessHost.FindTappable(name)!.Rect.ScreenCentre);
    }

    void Touch(params Vector2[] path)
    {
        Send(InputKind.PointerDown, path[0]);
        foreach (var point in path)
            Send(InputKind.PointerMove, point);
        Send(InputKind.PointerUp, path[^1]);
    }

    void Send(InputKind kind, Vector2 point)
    {
        Input.Push(new InputEvent(kind, point));
        window.RunFrame(BattleFrameSeconds);
    }

    void RunUntil(Func<bool> isDone)
    {
        const float Patience = 60;
        float deadline = GameTime.RealNow + Patience;
        window.Run(until: () => isDone() || GameTime.RealNow > deadline);
        if (!isDone())
            throw new InvalidOperationException($"The game went no further than the scene \"{Scenes.ActiveName}\".");
    }
}
