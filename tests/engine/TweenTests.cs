/*
 * Checks tweens by running the host for a counted number of steps and comparing values of one box
 * that the constructor creates. A step is 0.02 seconds, so 25 steps are half a second. Callbacks
 * write to the shared list Seen, which shows which tweens completed. Static state such as
 * GameTime.Scale also steers the tweens, which is why the clock test sets it back before it
 * expects them to finish.
 */
using System.Numerics;

namespace Lanekeep.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    readonly SceneObject _box;

    public TweenTests() => _box = SceneObject.Create("Box");

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Values a thousandth apart may differ by 0.02 at most, so even steep eases pass while
            // a jump does not.
            for (int step = 0; step < 1000; step++)
                Assert.InRange(ease.Apply((step + 1) / 1000f) - ease.Apply(step / 1000f), -0.02f, 0.02f);
        }
    }

    [Fact]
    public void TweensStartedTogetherAreOrderedByTheirDelays()
    {
        Tween.Move(_box, Axis.X, 10, 1);
        Tween.Move(_box, Axis.X, 20, 1).Delay(1).Eased(Ease.Linear).OnComplete(() => Seen.Add("done"));

        Host.Step(25);
        // The default ease has covered three quarters of the way at half time.
        Assert.Equal(7.5f, _box.Position.X, 0.01f);
        Host.Step(50);
        // The second tween takes its start when its delay is over: halfway from 10 to 20 is 15. A
        // start taken at creation would give 10.
        Assert.Equal(15, _box.Position.X, 0.01f);
        Host.Step(25);
        Assert.Equal(20, _box.Position.X);
        Assert.False(Tween.IsTweening(_box));
        Host.Step(5);
        AssertSeen("done");
    }

    /// <summary>
    /// 65 steps are 1.3 seconds, or three and a quarter passes of 0.4. An endless Yoyo is then a
    /// quarter of the way back from 3, at 2.5, and an endless Restart a quarter of the way up from
    /// 1, at 1.5.
    /// </summary>
    [Theory]
    [InlineData(2, LoopMode.Yoyo, 1, false)]
    [InlineData(3, LoopMode.Yoyo, 3, false)]
    [InlineData(2, LoopMode.Restart, 3, false)]
    [InlineData(Tween.Endless, LoopMode.Yoyo, 2.5f, true)]
    [InlineData(Tween.Endless, LoopMode.Restart, 1.5f, true)]
    public void LoopsEndWhereTheirLastPassDoes(int loops, LoopMode mode, float scale, bool goesOn)
    {
        Tween.Scale(_box, 3, 0.4f).Eased(Ease.Linear).Loops(loops, mode);
        Host.Step(65);
        Assert.Equal(scale, _box.LocalScale.X, 0.01f);
        Assert.Equal(goesOn, Tween.IsTweening(_box));
    }

    [Fact]
    public void AStoppedClockHoldsAllButRealTimeCalls()
    {
        GameTime.Scale = 0;
        Tween.Scale(_box, 2, 0.1f).OnComplete(() => Seen.Add("tween"));
        Tween.After(0.2f, () => Seen.Add("real"), realTime: true);
        Host.RunFor(1);
        Assert.Equal(Vector3.One, _box.LocalScale);
        AssertSeen("real");

        GameTime.Scale = 1;
        Host.RunFor(1);
        AssertSeen("tween");
    }

    [Fact]
    public void KilledAndDestroyedTargetsNeverCompleteButHiddenOnesDo()
    {
        var group = _box.AddComponent<Group>();
        SceneObject doomed = SceneObject.Create("Doomed"), hidden = SceneObject.Create("Hidden").Hidden();
        Tween.Fade(group, 0, 0.2f).Eased(Ease.Linear).OnComplete(() => Seen.Add("killed"));
        Tween.Scale(doomed, 2, 0.2f).OnComplete(() => Seen.Add("destroyed"));
        // The completion starts another tween, of no duration, which must complete as well.
        Tween.Scale(hidden, 2, 0.2f).OnComplete(() => Tween.Scale(hidden, 1, 0).OnComplete(() => Seen.Add("chained")));
        Host.Step(5);
        // The fade targets a component, but killing by its object stops it too. Alpha stays where
        // 0.1 of 0.2 seconds had brought it.
        Tween.Kill(_box);
        doomed.DestroyNow();
        Host.RunFor(1);

        Assert.Equal(0.5f, group.Alpha, 0.01f);
        AssertSeen("chained");
    }

    [Fact]
    public void ShakesEndAtRestHoweverTheyOverlapOrStop()
    {
        // 0.1 and 0.3 have no exact float value, so offsets that are added and taken off again
        // could leave a difference in the exact comparison below.
        var rest = _box.LocalPosition = new Vector3(0.1f, 10, 0.3f);
        Tween.ShakePosition(_box, new Vector3(1, 0, 1), 0.5f);
        Host.Step(7);
        Assert.NotEqual(rest, _box.LocalPosition);
        Assert.Equal(rest.Y, _box.LocalPosition.Y);
        // Starts while the box is displaced. It must still end at the first resting place, not at
        // the one it found.
        Tween.ShakePosition(_box, Vector3.One, 0.5f);
        Host.RunFor(1);
        Assert.Equal(rest, _box.LocalPosition);

        Tween.PunchScale(_box, Vector3.One, 0.5f).Loops(Tween.Endless, LoopMode.Yoyo);
        Host.Step(4);
        // A scale set during the punch becomes the new resting value: the punch goes on above 2,
        // and killing it leaves exactly 2.
        _box.LocalScale = new Vector3(2);
        Host.Step();
        Assert.True(_box.LocalScale.X > 2);
        Tween.Kill(_box);
        Assert.Equal(new Vector3(2), _box.LocalScale);
    }

    [Fact]
    public void ARotationTakesNoShortCut()
    {
        _box.Turned(359);
        Tween.Rotate(_box, Vector3.Zero, 1).Eased(Ease.Linear);
        Host.Step(25);
        // Half of 359 degrees is 179.5. The short way over 360 would be at 359.5 here.
        Assert.Equal(179.5f, _box.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void APathPassesItsPointsAndLooksAhead()
    {
        Vector3 top = new(2, 0, 1), end = new(4, 0, 0);
        Tween.Path(_box, [top, end], 1, lookAhead: 0.01f).Eased(Ease.Linear);
        Host.Step(25);
        // Both legs are equally long, so half the time ends at the middle point.
        Assert.True(Vector3.Distance(top, _box.Position) < 0.01f);
        // The path is curved: at its top the box looks almost straight along x. On a straight leg
        // to the end, X would be only about 0.89.
        Assert.True(_box.Forward.X > 0.99f);
        Host.Step(25);
        Assert.Equal(end, _box.Position);
        Assert.True(_box.Forward is { X: > 0, Z: < 0 });

        // A path without length has no direction to look in, and the position must still stay a
        // valid one.
        Tween.Path(_box, [end, end], 0.1f, lookAhead: 0.01f);
        Host.Step(2);
        Assert.Equal(end, _box.Position);
    }
}
