/*
 * Checks that pooled objects can be reused without traces of their earlier use. The constructor
 * makes a pool with one template and one spare instance, and each test takes objects with Spawn
 * and gives them back with Return, at once or after a delay. Frames are 0.02 seconds long, which
 * the delayed returns are counted in.
 */
using System.Numerics;

namespace Lanekeep.Engine.Tests;

public sealed class PoolTests : EngineTest
{
    /// <summary>
    /// Differs from zero on each axis, so a position that was only cleared is not mistaken for a
    /// restored one.
    /// </summary>
    static readonly Vector3 Home = new(1, 2, 3);

    readonly ObjectPool _pool;

    public PoolTests()
    {
        _pool = ObjectPool.Create("Field");
        _pool.Register(new Template("Arrow", () => new SceneObject("").At(Home)), preload: 1);
    }

    [Fact]
    public void AReturnedInstanceComesBackLikeANewOne()
    {
        var carrier = SceneObject.Create("Carrier").At(Vector3.UnitX);
        var arrow = Spawn().Scaled(2);
        arrow.SetParent(carrier);
        Tween.Scale(arrow, 5, 1);

        _pool.Return(arrow);
        // A second return must not store the arrow twice, or the two spawns below would hand out
        // the same object.
        _pool.Return(arrow);
        Assert.False(arrow.ActiveSelf || _pool.IsSpawned(arrow));
        // The returned arrow still hangs on the carrier, so its own (1, 2, 3) plus the carrier's
        // (1, 0, 0) applies. Spawning is what puts it back in place.
        Assert.Equal(Home + Vector3.UnitX, arrow.Position);

        Assert.Same(arrow, Spawn());
        Assert.NotSame(arrow, Spawn());
        // A tween left over from the earlier use would change the scale in this step.
        Host.Step();
        Assert.True(arrow.ActiveInHierarchy);
        Assert.Equal((Home, Vector3.One), (arrow.Position, arrow.LocalScale));
    }

    [Fact]
    public void APendingReturnDoesNotReachIntoTheNextUse()
    {
        var arrow = Spawn();
        _pool.Return(arrow, 0.2f);
        _pool.Return(arrow, 0.5f);
        // Nine steps make 0.18 seconds, just short of the first return; the tenth reaches 0.2.
        Host.Step(9);
        Assert.True(_pool.IsSpawned(arrow));
        Host.Step();

        Assert.Same(arrow, Spawn());
        // Runs past the return due at 0.5 seconds, which belonged to the earlier use and must not
        // take the arrow away now.
        Host.RunFor(1);
        Assert.True(_pool.IsSpawned(arrow));
    }

    [Fact]
    public void DestroyedInstancesAreForgotten()
    {
        SceneObject inUse = Spawn(), spare = Spawn();
        _pool.Return(inUse, 0.1f);
        _pool.Return(spare);
        inUse.DestroyNow();
        spare.DestroyNow();
        // Lets the return at 0.1 seconds come due for an object that is already destroyed. An
        // error logged there would fail the test on disposal.
        Host.RunFor(0.2f);

        Assert.False(_pool.IsSpawned(inUse));
        Assert.True(Spawn().IsAlive);
    }

    [Fact]
    public void APoolGoesWithItsScene()
    {
        Assert.Same(_pool, ObjectPool.Find("Field"));
        Scenes.Register("Empty", () => []);
        Host.Load("Empty");
        Assert.Null(ObjectPool.Find("Field"));
        // A new pool of the same name knows no templates, so it has nothing to spawn.
        Assert.Null(ObjectPool.Create("Field").Spawn("Arrow"));
    }

    /// <summary>
    /// IsType also fails on null, so tests that expect an instance stop here when there is none.
    /// </summary>
    SceneObject Spawn() => Assert.IsType<SceneObject>(_pool.Spawn("Arrow"));
}
