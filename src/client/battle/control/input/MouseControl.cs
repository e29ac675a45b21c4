namespace Lanekeep.Client;

/// <summary>
/// The selected card, and what shows where it is about to go: the image under the pointer and the lane highlights.
/// Those are made in the first fixed step; until then there is simply nothing to show.
/// </summary>
public sealed partial class MouseControl : BattleControl
{
    public const int NoCard = -1;
    public const string Folder = "Prefabs/InGame/";
    public const string DragUnitName = "DragUnitImage";
    public const string DragSpellName = "DragSpellImage";

    const int NoRoad = -1;
    const float BlinkSeconds = 0.5f;
    const float NameRise = 0.5f;

    /// <summary>The canvas units by which the name stands above its label, to clear the figure.</summary>
    const float NameClearance = 62;

    /// <summary>The dragged image of each spell. Spell 0 has none.</summary>
    public Sprite?[] spellimage = [];

    /// <summary>
    /// For a test scene: sets the kind of battle from <see cref="effecttype"/>, not the other way round.
    /// </summary>
    public bool uitest;

    public LineEffectType effecttype;

    readonly Dictionary<int, (Sprite? Sprite, float Scale)> _unitImages = [];
    List<SpriteRenderer> _figures = [];
    LaneHighlight[] _roads = [];
    SceneObject? _dragUnit, _nameLabel;
    SpriteRenderer? _dragSpell;
    int _spellIndex;

    /// <summary>The unit of the selected card, or <see cref="NoCard"/>.</summary>
    public int SelectedCard { get; set; } = NoCard;

    /// <summary>The highlight that is blinking, or -1.</summary>
    public int LitRoad { get; private set; } = NoRoad;

    public IEnumerable<SceneObject> LineEffects => _roads.Select(road => road.Object);

    /// <summary>The point of the ground under a screen point.</summary>
    public static Vector3 GroundPoint(Vector2 screenPoint) => Camera.View.ScreenToWorld(screenPoint) with { Y = 0 };

    /// <summary>Lets go of the selected card.</summary>
    public void ResetValue() => SelectedCard = NoCard;

    /// <summary>Loads the drag image of every own card, so that no drag has to.</summary>
    public void LoadUnitImage()
    {
        foreach (var card in Registry.CardInfoManager?.CardInfoList ?? [])
        {
            if (DBHeroStat_BaseTable.instance.getTable(card.UnitID) is { } unit
                && DBHeroStat_InfoTable.instance.getTable(unit.Info) is { } look)
            {
                _unitImages[card.UnitID] =
                    (Resources.LoadSprite($"UI/Game/Preview/{look.Res}_preview"), look.PutUnitScale);
            }
        }
    }

    /// <summary>Dresses the drag image as one of the own cards.</summary>
    public void SetUnitImage(int unitid)
    {
        if (_nameLabel is null || !_unitImages.TryGetValue(unitid, out var image))
            return;

        foreach (var (index, figure) in _figures.Index())
        {
            figure.Sprite = image.Sprite;
            figure.SetActive(Squads.Fills(unitid, index));
        }

        _figures[0].Object.Parent?.Scaled(image.Scale);
        var level = GameMgr.instance.getUnitLevel(unitid);
        _nameLabel.Require<FloatingLabel>().Label.Text = DeckUnits.NameOf(unitid);
        _nameLabel.Require<Label>("TxtLevel").Text = $"<color=#00ff00>Lv.{level}</color>";
    }

    public void ActiveDragUnit(bool active)
    {
        _dragUnit?.SetActive(active);
        _nameLabel?.SetActive(active);
    }

    public void SetDragUnit(Vector3 position)
    {
        _dragUnit?.Position = position;
        _nameLabel?.Position = position + Vector3.UnitZ * NameRise;
    }

    public void ActiveDragSpell(bool active) => _dragSpell?.SetActive(active);

    public void SetDragSpell(Vector3 position) => _dragSpell?.Object.Position = position;

    public void SetSpellImage(int index)
    {
        _spellIndex = index;
        _dragSpell?.Sprite = spellimage.ElementAtOrDefault(index);
    }

    /// <summary>Lets one lane blink, and puts the others out.</summary>
    public void RoadEffectStart(int index)
    {
        HideRoads();
        if (_roads.ElementAtOrDefault(index) is not { } road)
            return;

        LitRoad = index;
        road.SetActive(true);
        Tween.Fade(road, 1, BlinkSeconds).Loops(Tween.Endless, LoopMode.Yoyo);
    }

    public void RoadEffectEnd()
    {
        if (LitRoad == NoRoad)
            return;

        Tween.Kill(_roads[LitRoad]);
        _roads[LitRoad].Alpha = 0;
        LitRoad = NoRoad;
    }

    public void ActiveRoad(int index, bool active) => _roads.ElementAtOrDefault(index)?.SetActive(active);

    public void AllActiveRoad(bool active)
    {
        foreach (var road in _roads)
            road.SetActive(active);
    }

    public void HideRoads()
    {
        RoadEffectEnd();
        AllActiveRoad(false);
    }

    public void SpwanUnit(CheckLineControl zone) => Main.instance?.spawnUnit(zone);

    public void UseSpell(CheckLineControl zone) => Main.instance?.UseSpell(zone);

    protected override void OnCreated()
    {
        Registry.MouseControl = this;
        if (uitest)
        {
            Battle._b2vs2 = effecttype != LineEffectType.Single;
            Battle._teamID = effecttype == LineEffectType.MultiRight ? 1 : 0;
        }
        else if (Battle._b2vs2)
        {
            effecttype = CheckLineControl.PlaysLeft ? LineEffectType.MultiLeft : LineEffectType.MultiRight;
        }
    }

    protected override void OnFixedStep()
    {
        if (_dragUnit is null && UIResourceMgr.Instance.InitResource && Main.instance is { } main)
            CreateVisuals(main.Object);
    }

    void CreateVisuals(SceneObject field)
    {
        _dragUnit = Take(DragUnitName);
        _figures = _dragUnit.GetComponentsInChildren<SpriteRenderer>();
        _roads = [.. LaneHighlight.Names.Select(name => Take(name).Require<LaneHighlight>())];
        foreach (var road in _roads)
            road.TakeItsPlace();

        _dragSpell = Take(DragSpellName).Require<SpriteRenderer>();
        _nameLabel = BattlePools.Take(BattlePools.InGameUI, FloatingLabel.NicknamePath).Hidden();
        _nameLabel.Require<FloatingLabel>().Label.Object.At(0, NameClearance).With(LevelLabel());
        SetSpellImage(_spellIndex);

        SceneObject Take(string name)
        {
            var visual = BattlePools.Take(BattlePools.InGame, Folder + name).Named(name).Hidden();
            visual.SetParent(field, keepWorld: true);
            return visual;
        }
    }
}
