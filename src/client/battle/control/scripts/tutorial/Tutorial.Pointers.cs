/*
 * Points the player at a place and limits which widget takes taps. FindAnchors fills one array
 * with world places, deck lines, card tiles and the spell button, and everything else looks its
 * target up there by eTypeTutorialPos. PointAt joins the two halves: the cover, which shades all
 * but the target, and the arrow, which also sets the gate's hole. Highlights are separate and lie
 * over deck lines until the next Highlight or ClearHighlights.
 */
namespace Lanekeep.Client;

// The arrow, the cover and the highlights.
public sealed partial class Tutorial
{
    const float ArrowRise = 0.3f, ArrowBob = 0.2f, ArrowBobSeconds = 0.5f;
    const float WidgetLightRadius = 105, FieldLightRadius = 240;

    static readonly Vector3 EnemyCastle = new(0, 0, 3.45f);
    static readonly Vector3 LeftLane = new(-2.6f, 0, 0.4f), MiddleLane = new(0, 0, -1.7f);

    /// <summary>
    /// Indexed by eTypeTutorialPos, so its order must be that of the enum: 3 world places, 4 deck
    /// lines, 5 tiles and the spell button, 13 in all.
    /// </summary>
    SceneObject?[] _arrRtTutorialPos = [];
    SceneObject? _goBtnSpell;
    SceneObject _imgArrow = null!, _imgFinger = null!, _imgSpot = null!;
    SceneObject _goBuildArrow = null!, _goBuildingFocusAll = null!;
    SceneObject _goBuildingFocus = null!, _goBuildingFocus2 = null!, _goBuildingFocus3 = null!;
    SceneObject _goBuildingIcon1 = null!, _goBuildingIcon2 = null!, _goBuildingIcon3 = null!;
    Spotlight _goCoverPos = null!;
    Blocker _gate = null!;

    /// <summary>The places that a step can point at.</summary>
    public enum eTypeTutorialPos
    {
        E_ENEMY,
        E_SPAWN_LEFT,
        E_SPAWN_MIDDLE,
        E_BUILDING1,
        E_BUILDING2,
        E_BUILDING3,
        E_BUILDING4,
        E_UNIT1,
        E_UNIT2,
        E_UNIT3,
        E_UNIT4,
        E_UNIT5,
        E_SPELL,
    }

    /// <summary>The place in the world that the arrow points at, while it is shown.</summary>
    public Vector3? ArrowTarget { get; private set; }

    /// <summary>
    /// A missing anchor gives the origin instead of failing.
    /// </summary>
    public Vector3 getTutorialPos(eTypeTutorialPos ePos) => _arrRtTutorialPos[(int)ePos]?.Position ?? default;

    /// <summary>The widgets are their own anchors, so that the anchors follow the deck as it slides in.</summary>
    void FindAnchors()
    {
        // In the order of E_UNIT1 to E_UNIT5, which is not the order of the card numbers.
        // _goBtnSpell, the last anchor below, must have been found by then, which OnCreated does.
        int[] units = [Dwarves, Gunners, Swordsman, Griffon, Paladin];
        var deck = UIResourceMgr.Instance.Root(UIRootObjects.BuildLayout);
        _arrRtTutorialPos =
        [
            .. new[] { EnemyCastle, LeftLane, MiddleLane }.Select(place => new SceneObject("Anchor").At(place)),
            .. Enumerable.Range(1, 4).Select(line => deck.Find($"Deck_{line}")),
            .. units.Select(unit => Registry.CardControl?.TileOf(unit)?.Object),
            _goBtnSpell,
        ];
    }

    /// <summary>
    /// Null for a place in the world. That closes the gate's hole, and gives the cover its wider
    /// light.
    /// </summary>
    UiRect? WidgetAt(eTypeTutorialPos place) =>
        _arrRtTutorialPos[(int)place] is { HasRect: true } widget ? widget.Rect : null;

    /// <summary>Lets taps through to one widget alone. The lanes check the step themselves.</summary>
    void AllowTapsOn(eTypeTutorialPos place) => _gate.Hole = WidgetAt(place);

    void PointAt(eTypeTutorialPos place)
    {
        showCover(place);
        showArrow(place);
    }

    void StopPointing()
    {
        hideCover();
        hideArrow();
    }

    void showArrow(eTypeTutorialPos place)
    {
        var position = getTutorialPos(place);
        ArrowTarget = position;
        AllowTapsOn(place);
        MoveCover(place);

        // The endless bobbing of the last target must end first, or it would go on moving the
        // arrow. From the castle at Z 3.45 the new one swings between 3.75 and 3.95.
        Tween.Kill(_imgArrow);
        _imgArrow.SetActive(true);
        _imgArrow.Position = position + Vector3.UnitZ * ArrowRise;
        Tween.Move(_imgArrow, Axis.Z, _imgArrow.Position.Z + ArrowBob, ArrowBobSeconds)
            .Eased(Ease.InOutSine).Loops(Tween.Endless, LoopMode.Yoyo).InRealTime();
    }

    void hideArrow()
    {
        ArrowTarget = null;
        // This shuts out the widget as well as hiding the arrow, yet leaves the cover. A caller
        // that still wants taps on a widget must call AllowTapsOn afterwards.
        _gate.Hole = null;
        Tween.Kill(_imgArrow);
        _imgArrow.SetActive(false);
    }

    void showCover(eTypeTutorialPos place)
    {
        // The cover is moved before it is shown, so that it does not appear at its last place. The
        // gate's hole stays as it was.
        MoveCover(place);
        _goCoverPos.SetActive(true);
    }

    void hideCover() => _goCoverPos.SetActive(false);

    void hideSpot() => _imgSpot.SetActive(false);

    void hideFinger() => _imgFinger.SetActive(false);

    void MoveCover(eTypeTutorialPos place)
    {
        _goCoverPos.Object.Position = getTutorialPos(place);
        _goCoverPos.Radius = WidgetAt(place) is null ? FieldLightRadius : WidgetLightRadius;
    }

    /// <summary>Lays highlights over a line of the deck, in place of all others.</summary>
    void Highlight(eTypeTutorialPos line, params ReadOnlySpan<SceneObject> highlights)
    {
        ClearHighlights();
        foreach (var highlight in highlights)
        {
            highlight.Position = getTutorialPos(line);
            highlight.SetActive(true);
        }
    }

    void ClearHighlights()
    {
        foreach (var highlight in _goBuildingFocusAll.Parent?.Children ?? [])
            highlight.SetActive(false);
    }
}
