/*
 * Turns key presses into changes of the previewed figures. OnFrame calls HandleKeys only while the
 * units stand in the grid, before it advances the players. Turn and Damage keep the direction and
 * damage step in fields, whereas Play leaves no record of the animation.
 */
namespace Lanekeep.Client;

public sealed partial class TestUnitAni
{
    /// <summary>The key of each <see cref="AniType"/>.</summary>
    static readonly Key[] AnimationKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4];

    void HandleKeys()
    {
        if (Input.WentDown(Key.Left))
            Turn(-1);

        if (Input.WentDown(Key.Right))
            Turn(1);

        if (Input.WentDown(Key.Up))
            Damage(1);

        if (Input.WentDown(Key.Down))
            Damage(-1);

        // FindIndex gives -1 when none went down. Otherwise the place becomes the AniType, so the
        // array must keep the enum's order.
        if (Array.FindIndex(AnimationKeys, Input.WentDown) is >= 0 and var animation)
            Play((AniType)animation);
    }

    /// <summary>Turning left also marks the castle as the player's, and turning right takes the mark away.</summary>
    void Turn(int step)
    {
        // Adding Sectors keeps the remainder from going negative: a left turn from Bottom gives (0
        // - 1 + Sectors) % Sectors, the last sector.
        _nowdir = AniDir.Bottom + (_nowdir - AniDir.Bottom + step + Facing.Sectors) % Facing.Sectors;
        _listActiveChar.ForEach(player => player.SetDirection(_nowdir, restart: false));
        foreach (var castle in _listCastle)
        {
            castle.SetPosition(player: step < 0);
            castle.TestSetAniType(AniType.Idle, restart: false);
            castle.TestSetDir(_nowdir, restart: false);
        }
    }

    void Damage(int steps)
    {
        _nowdemage = Math.Clamp(_nowdemage + steps, 0, NexusUnit.DestroyedStep);
        _listCastle.ForEach(castle => castle.TestSetDemage(_nowdemage));
    }

    void Play(AniType animation)
    {
        foreach (var player in _listActiveChar)
        {
            player.SetAniType(animation, restart: animation != AniType.Idle);
            player._aniSpeed = animation == AniType.Skill ? player._aniDashSpeed : 1;
        }

        if (animation == AniType.Attack)
            _listCastle.ForEach(castle => castle.TestSetAniType(AniType.Attack, restart: true));
    }
}
