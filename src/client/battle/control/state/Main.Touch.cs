namespace Lanekeep.Client;

// A press on a lane with a card selected or a spell readied aims; letting go over a lane places or casts.
public sealed partial class Main
{
    const string WorkerCapAlert = "INGAME_ALERT_10";

    bool _btneventdown;
    bool _bMouseDown;
    CheckLineControl? _litZone;

    static bool IsSpellReady => Registry.ActionLayoutControl is { ReadySpell: true };

    static int SelectedCard => Registry.SelectedCard;

    static bool HasSomethingToPlace => SelectedCard >= 0 || IsSpellReady;

    /// <summary>The zones ignore the interface, which keeps clear of them but for message boxes.</summary>
    static bool IsPointerOnMessageBox =>
        HitTest.At(Input.PointerPosition)?.GetComponentInParents<UIPopupMsg>() is not null;

    /// <summary>Starts a lane's highlight, or puts all highlights out.</summary>
    public void ActiveLoadEffect(bool _active, int _lineindex = 0)
    {
        if (_active)
            Registry.MouseControl?.RoadEffectStart(_lineindex);
        else
            Registry.MouseControl?.HideRoads();
    }

    /// <summary>Shows the image of the readied spell or else of the selected unit, or hides both.</summary>
    public void ActiveDragImage(bool _active)
    {
        if (Registry.MouseControl is not { } pointer || (_active && !HasSomethingToPlace))
            return;

        if (_active && !IsSpellReady)
            pointer.SetUnitImage(SelectedCard);

        pointer.ActiveDragSpell(_active && IsSpellReady);
        pointer.ActiveDragUnit(_active && !IsSpellReady);
    }

    /// <summary>Puts the drag image under the pointer.</summary>
    public void DrawDragImage()
    {
        var point = MouseControl.GroundPoint(Input.PointerPosition);
        if (IsSpellReady)
            Registry.MouseControl?.SetDragSpell(point);
        else if (SelectedCard >= 0)
            Registry.MouseControl?.SetDragUnit(point);
    }

    /// <summary>Casts the readied spell along a zone's route, and tells whether it did.</summary>
    public bool UseSpell(CheckLineControl linecontrol)
    {
        if (!IsSpellReady || linecontrol.getSpawnIdx() < 0)
            return false;

        NetManager.instance.C2P_ReportUseSpell(linecontrol.getUserIdx(), linecontrol.getSpawnIdx());
        return true;
    }

    /// <summary>Sends one unit of the selected card's stock down a zone's route, or says why it cannot.</summary>
    public void spawnUnit(CheckLineControl linecontrol)
    {
        var unitid = GetSelectedCard();
        var idxSpawn = linecontrol.getSpawnIdx();
        if (!MayPlace(unitid) || idxSpawn < 0)
            return;

        if (Registry.GameResourceManager is { } resources && resources.CheckWorkerID(unitid))
            resources.AddWorker();

        NetManager.instance.C2P_RequestSpawn(unitid, idxSpawn);
        CardSummon(unitid);
        SpawnUnit.create(unitid, idxSpawn, linecontrol._posSpawn);
    }

    /// <summary>The unit to place, or -1. A scene without cards asks its slot buttons, which then let go.</summary>
    public int GetSelectedCard()
    {
        if (_cardmain is not null)
            return SelectedCard;

        var unitid = UISlotUnit.getSelectedUnitID();
        UISlotUnit.resetAllSlots();
        return unitid;
    }

    /// <summary>Targets for a test scene's event triggers, which only need something to be bound to.</summary>
    public void DragSpell()
    {
    }

    /// <inheritdoc cref="DragSpell"/>
    public void TestEventTrigger()
    {
    }

    static void CardSummon(int unitid)
    {
        Registry.CardInfoManager?.CardSummon(unitid);
        CardStateReset();
    }

    /// <summary>Lets go of a selected card that has no unit in stock and none on the way.</summary>
    static void CardStateReset()
    {
        var card = Registry.CardInfoManager?.Find(SelectedCard);
        if (card is { BuildCardCount: <= 0, BuildState: not BuildState.Building })
            Registry.MouseControl?.ResetValue();

        Registry.RefreshCards();
    }

    static CheckLineControl? CheckLine()
    {
        var aimsTeamSpell = Battle._b2vs2 && IsSpellReady && SelectedCard < 0;
        return CheckLineControl.At(
            Input.PointerPosition, aimsTeamSpell ? CheckLineControl.SpellLayer : CheckLineControl.GroundLayer);
    }

    bool MayPlace(int unitid)
    {
        if (unitid < 0)
        {
            UIGame.Alert(NoticeMessage.NotSelected);
            return false;
        }

        if (_cardmain is null || Registry.CardInfoManager is not { } cards)
            return true;

        if (cards.GetBuildCardCount(unitid) <= 0)
        {
            UIGame.Alert(NoticeMessage.NotBuild);
            return false;
        }

        if (!cards.CheckProductionCoolTime(GameTime.Now, unitid))
            return false;

        if (Registry.GameResourceManager is { HasRoomForWorker: false } resources && resources.CheckWorkerID(unitid))
        {
            UIGame.instance?.showNotice(Texts.Sentence(WorkerCapAlert));
            return false;
        }

        return true;
    }

    void HandleTouch()
    {
        if (Input.PointerWentDown)
            BeginAiming();
        else if (Input.PointerHeld && _btneventdown && HasSomethingToPlace)
            Aim(CheckLine());
        else if (Input.PointerWentUp && _btneventdown)
            Release();
    }

    void BeginAiming()
    {
        if (!HasSomethingToPlace || IsPointerOnMessageBox || CheckLine() is not { } zone)
            return;

        _btneventdown = true;
        _litZone = null;
        ActiveDragImage(true);
        Aim(zone);
    }

    void Aim(CheckLineControl? zone)
    {
        if (zone != _litZone)
            ActiveLoadEffect(zone is not null, zone?.EffectIndex ?? 0);

        _litZone = zone;
        DrawDragImage();
    }

    void Release()
    {
        _btneventdown = false;
        ActiveLoadEffect(false);
        ActiveDragImage(false);
        if (CheckLine() is not { } zone)
            CardStateReset();
        else if (!UseSpell(zone))
            spawnUnit(zone);
    }

    /// <summary>Shows the mate's cards while the pointer is held on the mate's castle.</summary>
    void PeekAtMate()
    {
        if (Input.PointerWentUp)
            Registry.UIInGameTeamDeckInfo?.hide();

        _bMouseDown = Input.PointerWentDown || (_bMouseDown && !Input.PointerWentUp);
        if (!_bMouseDown)
            return;

        var hit = BoxCollider.Cast(Camera.View.ScreenToRay(Input.PointerPosition), CheckLineControl.RayLength);
        if (hit is null)
            Registry.UIInGameTeamDeckInfo?.hide();
        else if (hit.Value.Object.Name == CastleTemplates.TeamBoxName)
            Registry.UIInGameTeamDeckInfo?.show();
    }
}
