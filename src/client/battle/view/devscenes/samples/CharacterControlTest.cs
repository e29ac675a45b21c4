/*
 * Shows a figure that is steered through two animator parameters. Each frame the component writes
 * the input axes into them, and the looping "Steer" clip reads them back to choose the figure's
 * animation and direction. The parameters are the only link between the two halves, so both use
 * the same name constants.
 */
namespace Lanekeep.Client;

/// <summary>Hands the input axes to the animator on its object.</summary>
public sealed class CharacterControlTest : Component
{
    public const string DirectionX = "Dir_X", DirectionY = "Dir_Y";

    const string Help = "Hold the arrow keys or W, A, S, D. The figure follows the animator's Dir_X and Dir_Y.";

    Animator m_Anim = null!;

    protected override void OnCreated() => m_Anim = Object.Require<Animator>();

    protected override void OnFrame()
    {
        m_Anim.SetFloat(DirectionX, Input.GetAxis("Horizontal"));
        m_Anim.SetFloat(DirectionY, Input.GetAxis("Vertical"));
    }

    [Scene(nameof(CharacterControlTest))]
    static IEnumerable<SceneObject> Layout()
    {
        UnitAniMgr.Instance.InitMgr(true);
        var character = DevScene.Figure(DevScene.UnitTemplate("KnightMan"))
            .Set<UnitActionControl>(controller => controller._isAniTest = true)
            .Bind(out UnitAniControl player);
        var animator = new Animator { DefaultState = "Steer" };
        // The clip animates nothing itself: its drive callback ignores its arguments and calls
        // Steer, and looping keeps those calls coming.
        animator.Add(new Clip("Steer", 1).Drive("", (_, _) => Steer(player, animator), (0, 0)).Looping());
        return DevScene.Build(Help, cameraSize: 2.5f, [character.With(animator, new CharacterControlTest())]);
    }

    static void Steer(UnitAniControl player, Animator animator)
    {
        var way = new Vector3(animator.GetFloat(DirectionX), 0, animator.GetFloat(DirectionY));
        player.SetAniType(way == Vector3.Zero ? AniType.Idle : AniType.Walk, restart: true);
        // At rest the direction is left alone, so the figure idles facing the way it last walked.
        // A zero vector has no direction to turn to.
        if (way != Vector3.Zero)
            player.SetDirection(Facing.DirectionOf(Facing.SectorOf(way)), restart: false);

        player.FrameUpdate(GameTime.Delta);
    }
}
