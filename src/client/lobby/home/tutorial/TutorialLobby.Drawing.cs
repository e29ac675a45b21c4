namespace Lanekeep.Client;

public sealed partial class TutorialLobby
{
    // In world units.
    const float ArrowLift = 0.4f, ArrowBob = 0.2f;

    const float BobSeconds = 0.5f;

    /// <summary>The controls that steps have pointed at. Some are only made when their screen is first shown.</summary>
    readonly UiRect?[] _rtTutorialPos = new UiRect?[Enum.GetValues<eTypeTutorialPos>().Length];

    readonly Sprite?[] _sprChar = [.. Enum.GetValues<GuideMood>().Select(GuideKit.Portrait)];

    Label _txtTutorial = null!;
    Image _imgArrow = null!, _imgChar = null!;
    SceneObject _goNpc = null!, _goBtnNext = null!;
    TutorialCover _goCover = null!, _goCover2 = null!, _goCover4 = null!, _goCover5 = null!;
    SceneObject _goCover3 = null!;

    /// <summary>What the arrow and a cover are on, and where it was when they were put there.</summary>
    (UiRect Target, Action<Vector3> ShowCover, Vector3 Position)? _spot;

    public enum eTypeTutorialPos
    {
        E_CHEST_OPEN,
        E_CHEST1,
        E_START_OPEN,
        E_CHEST_OPEN_OK,
        E_CHEST_LIST_OK,
        E_1VS1_BATTLE,
        E_STAGE,
        E_STAGE_1,
        E_STAGE_ENTER,
        E_UNIT,
        E_DWARF,
        E_UPGRADE,
        E_UPGRADE_OK,
        E_HOME,
    }

    TutorialCover[] CoversWithHole => [_goCover, _goCover2, _goCover4, _goCover5];

    public void showNpc(string text)
    {
        _txtTutorial.Text = Game._bDebugMode ? $"{text} [{_idx}]" : text;
        _goNpc.SetActive(true);
        _goNpc.Require<Animator>().Play(GuideKit.SpeakState);
    }

    public void hideNpc() => _goNpc.SetActive(false);

    /// <summary>Puts the arrow a little above a place in the world.</summary>
    public void showArrow(Vector3 position, bool bMove)
    {
        var arrow = _imgArrow.Object;
        Tween.Kill(arrow);
        arrow.SetActive(true);
        arrow.Position = position + ArrowLift * Vector3.UnitY;
        if (bMove)
            Tween.Move(arrow, Axis.Y, arrow.Position.Y + ArrowBob, BobSeconds).Loops(Tween.Endless, LoopMode.Yoyo);
    }

    public void hideArrow()
    {
        _spot = null;
        _imgArrow.SetActive(false);
    }

    public void showCover(Vector3 position) => ShowOnly(_goCover, position);

    public void showCover2(Vector3 position) => ShowOnly(_goCover2, position);

    /// <summary>Covers the whole screen, without a hole.</summary>
    public void showCover3()
    {
        hideCover();
        _goCover3.SetActive(true);
    }

    public void showCover4(Vector3 position) => ShowOnly(_goCover4, position);

    public void showCover5(Vector3 position) => ShowOnly(_goCover5, position);

    public void hideCover()
    {
        _goCover3.SetActive(false);
        Array.ForEach(CoversWithHole, cover => cover.SetActive(false));
    }

    /// <summary>The middle of one of the lobby's controls, in the world.</summary>
    public Vector3 getTutorialPos(eTypeTutorialPos anchor) =>
        AnchorOf(anchor) is { } rect ? MiddleOf(rect) : Vector3.Zero;

    public void nextBtnEnabled(bool enabled) => _goBtnNext.SetActive(enabled);

    // A control is still on the move while its popup springs up.
    protected override void OnLayout()
    {
        if (_spot is var (target, showCoverAt, position) && target.Object.IsAlive && MiddleOf(target) != position)
            Spotlight(target, showCoverAt);
    }

    static Vector3 MiddleOf(UiRect rect) => rect.Object.ToWorld(new Vector3(rect.Centre, 0));

    /// <summary>The arrow's tip rests on a control's upper edge, so that it covers none of its words.</summary>
    static Vector3 ArrowFootOf(UiRect rect) =>
        rect.Object.ToWorld(new Vector3(rect.Centre + rect.Size.Y / 2 * Vector2.UnitY, 0))
        - (ArrowLift + ArrowBob / 2) * Vector3.UnitY;

    UiRect? AnchorOf(eTypeTutorialPos anchor)
    {
        ref var known = ref _rtTutorialPos[(int)anchor];
        return known is { Object.IsAlive: true } ? known : known = FindControl(anchor);
    }

    void ShowOnly(TutorialCover cover, Vector3 position)
    {
        hideCover();
        cover.Object.Position = position;
        cover.SetActive(true);
    }

    void Spotlight(eTypeTutorialPos anchor, Action<Vector3> showCoverAt)
    {
        if (AnchorOf(anchor) is { } target)
            Spotlight(target, showCoverAt);
        else
            Log.Error($"The lobby has no control for the tutorial's anchor {anchor}.");
    }

    void Spotlight(UiRect target, Action<Vector3> showCoverAt)
    {
        var position = MiddleOf(target);
        _spot = (target, showCoverAt, position);
        Array.ForEach(CoversWithHole, cover => cover.FitAround(target));
        showCoverAt(position);
        showArrow(ArrowFootOf(target), bMove: true);
        KeepNpcClearOf(target);
    }

    /// <param name="key">The key of what the guide says.</param>
    /// <param name="pose">Her new pose, or null to keep the last.</param>
    void Say(string key, GuideMood? pose = null)
    {
        if (pose is not null)
            _imgChar.Sprite = _sprChar[(int)pose];
        showNpc(Language.Get(key));
    }

    /// <summary>Says something that the player only has to read.</summary>
    void Explain(string key, GuideMood? pose = null)
    {
        StandAside();
        _goNpc.At(0, LowNpcY);
        Say(key, pose);
        nextBtnEnabled(true);
    }

    /// <summary>Says something that the player has to do.</summary>
    void Instruct(string key, GuideMood? pose = null)
    {
        nextBtnEnabled(false);
        Say(key, pose);
    }

    void StandAside()
    {
        hideNpc();
        hideArrow();
        hideCover();
    }
}
