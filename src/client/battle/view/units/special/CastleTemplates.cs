/*
 * Builds the templates of the two castles. Both come from Castle, which assembles a shadow and
 * three figures and hands their renderers to ActorRes; the blue one adds a ground mark, a notice
 * and a press box. NexusUnit later looks up the notice and the box by the names declared here and
 * switches them off where they do not apply.
 */
using static Lanekeep.Client.CastleActionControl;

namespace Lanekeep.Client;

/// <summary>The two castles. The player's side is always the blue one.</summary>
public static class CastleTemplates
{
    public const string Blue = UnitTemplates.Folder + "Castle_Blue";
    public const string Red = UnitTemplates.Folder + "Castle_Red";

    public const string NoticeName = "MyCastleNotice";

    /// <summary>The box by which a press on the mate's castle is recognised.</summary>
    public const string TeamBoxName = "CheckMyTeamBox";

    // The castle parts' ids in the animation tables.
    const int BlueBody = 5000, RedBody = 5001, BlueFlag = 5002, RedFlag = 5003, Cannon = 5004;

    const float NoticeSeconds = 6;
    const float NoticeHop = 12;

    [Template(Blue)]
    static SceneObject BuildBlue() => Castle(BlueBody, BlueFlag, blueCastle: 0).With(
        OnGround(MarkName, "Battle/CastleMark", out _),
        Notice(),
        new SceneObject(TeamBoxName).At(new Vector3(0, 0.5f, 0.45f))
            .With(new BoxCollider { Size = new Vector3(1.4f, 0.2f, 1.5f) }));

    [Template(Red)]
    static SceneObject BuildRed() => Castle(RedBody, RedFlag, blueCastle: 1);

    /// <summary>
    /// The children are built in the first With, as their out variables must hold the renderers
    /// before ActorRes lists them. blueCastle is 0 for the blue castle and 1 for the red.
    /// </summary>
    static SceneObject Castle(int bodyId, int flagId, int blueCastle) => new SceneObject("Castle")
        .With(
            OnGround("Shadow", "Battle/CastleShadow", out var shadow),
            UnitTemplates.Figure(NameOf(CastleAniList.Body), bodyId, out var body),
            UnitTemplates.Figure(NameOf(CastleAniList.Flag), flagId, out var flag),
            UnitTemplates.Figure(NameOf(CastleAniList.Cannon), Cannon, out var cannon))
        .With(
            new ActorRes { _sprRenderer = [body, flag, cannon], _sprRendererShadow = [shadow] },
            new CastleActionControl { _isTower = true, _BlueCastle = blueCastle });

    static SceneObject OnGround(string name, string picture, out SpriteRenderer renderer) => new SceneObject(name).With(
        renderer = new SpriteRenderer { Sprite = Resources.LoadSprite(picture), SortingLayer = SortingLayers.Shadow });

    /// <summary>Points the player's castle out for the first seconds of the battle.</summary>
    static SceneObject Notice()
    {
        var events = new EvtAnimation();
        // The clips name their targets, so Hopper and Sign must match the objects built below. One
        // hop rises to 12 at 0.35 seconds, is back at 0.7 and then repeats.
        var hop = new Clip("Hop", 0.7f).Move("Sign", (0, 0, 0), (0.35f, 0, NoticeHop), (0.7f, 0, 0)).Looping();
        // Pops the notice in once and, when its 6 seconds end, hides it through events.
        var stay = new Clip("Stay", NoticeSeconds).PopIn("Hopper").OnEnd(events.hide);
        return new SceneObject(NoticeName).At(new Vector3(0, 0, 1.75f)).With(events, Animator.OnShow(stay)).With(
            FieldCanvas.Create("Canvas").With(
                Kit.Box("Hopper", 0, 0).With(Animator.OnShow(hop)).With(
                    Kit.Image("Sign", "Battle/CastleSign", 104, 70).With(
                        Kit.Text(TextKey.Sentence("MY_CASTLE"), TextStyle.Body, 84, 34).At(0, 10)))));
    }
}
