namespace Lanekeep.Journeys;

/// <summary>Plays a battle inside the client's process, with nothing but taps and drags.</summary>
public static class Commander
{
    static Pilot Pilot => Pilot.Current;

    static ClientInfo Controls => ClientInfo.Instance;

    static bool IsPlaying => PlayMgr.instance._eGamePhase == PlayMgr.eTypeGamePhase.E_PLAYING;

    /// <summary>Whether a match is running in which the player holds cards.</summary>
    public static bool CanFight => PlayMgr.Existing is { _bReplay: false }
        && IsPlaying
        && Controls is { IsGameReady: true, CardControl: not null };

    public static CardInfo Card(int unit) => Controls.CardInfoManager!.Find(unit)!;

    public static Vector2 OnScreen(float x, float z) => Camera.View.WorldToScreen(new Vector3(x, 0, z));

    /// <summary>Waits for the mana, contracts a card and waits until the contract is made.</summary>
    public static void Contract(int unit)
    {
        Pilot.WaitUntil(() => Card(unit).ContractState == ContractState.AbleContract, $"the mana to contract {unit}");
        Act(unit);
        Pilot.WaitUntil(() => Card(unit).ContractState == ContractState.SuccessContract, $"the contract of {unit}");
    }

    /// <summary>Waits for the mana, creates a unit and waits until it is in stock.</summary>
    public static void Create(int unit)
    {
        var stock = Card(unit).BuildCardCount;
        Pilot.WaitUntil(() => Card(unit).BuildState == BuildState.AbleBuild, $"the mana to create {unit}");
        Act(unit);
        Pilot.WaitUntil(() => Card(unit).BuildCardCount > stock, $"a unit {unit} in stock");
    }

    /// <summary>Drags a unit from its card to a place on the screen, given as the field's x and z.</summary>
    public static void Send(int unit, float x, float z) => Pilot.Host.Drag(TileOf(unit), OnScreen(x, z));

    /// <summary>Keeps sending whatever the mana allows down the side roads, until a match time or the end.</summary>
    public static void Fight(float untilSecond = float.PositiveInfinity)
    {
        for (var turn = 0; IsPlaying && Controls.GameResourceManager!.NowTotalTime < untilSecond; turn++)
        {
            TakeTurn(turn);
            Pilot.RunFor(0.25f);
        }
    }

    /// <summary>Casts the spell if there is one, or else does what it can with the card whose turn it is.</summary>
    public static void TakeTurn(int turn)
    {
        const float SideRoad = 2.6f;
        var cards = Controls.CardInfoManager!.CardInfoList.FindAll(card => card.IsOwned);
        var card = cards[turn % cards.Count];
        if (Controls.ActionLayoutControl is { SpellType: not SpellType.None, btn_spell: { } spell })
            Pilot.Host.Drag(spell.Rect.ScreenCentre, OnScreen(SideRoad, 0));
        else if (card.BuildCardCount > 0)
            Send(card.UnitID, card.DeckIndex % 2 == 0 ? -SideRoad : SideRoad, 0);
        else if (card.ContractState == ContractState.AbleContract || card.BuildState == BuildState.AbleBuild)
            Act(card.UnitID);
    }

    public static Vector2 TileOf(int unit) => Controls.CardControl!.TileOf(unit)!.Rect.ScreenCentre;

    /// <summary>The first tap selects a card; the next one contracts it or creates a unit.</summary>
    public static void Act(int unit)
    {
        var tile = TileOf(unit);
        if (Controls.MouseControl!.SelectedCard != unit)
            Pilot.Host.Tap(tile);

        Pilot.Host.Tap(tile);
    }
}
