/*
 * Checks a pool of scene objects through the life of a copy: made inactive under the pool, lent to
 * a parent, then reset and parked again on return. The pools come from one helper, and their
 * copies carry a counter that records resets. Pools live in the scene, so a test engine must run
 * from before the first object is made until the test is disposed.
 */
using Orvel.EngineTools.Memory;

namespace Orvel.Foundation.Tests;

public sealed class ObjectPoolTests : IDisposable
{
    /// <summary>
    /// Must stay above the yard: field initialisers run in textual order, and the yard needs a
    /// running engine's scene.
    /// </summary>
    private readonly TestRuntime engine = new();
    private readonly SceneObject yard = Scene.Root.Child("Yard", new Vector3(5, 0, 0));

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ACopyIsParkedOnReturnAndComesBackAsNew()
    {
        var pool = NewPool(capacity: 2);
        Assert.Equal([false, false], pool.SceneObject.Children.Select(copy => copy.ActiveSelf));
        var wagon = pool.Get(Scene.Root)!;
        wagon.Transform.LocalPosition = Vector3.One;
        wagon.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        wagon.Transform.LocalScale = new Vector3(3);

        pool.Return(wagon);
        Assert.Equal((pool.SceneObject, false, 0), (wagon.Parent, wagon.ActiveSelf, pool.UsedCount));

        // Two copies are parked by now, and the one returned last goes out first. Its world matrix
        // equals the yard's, so position, rotation and scale were all cleared.
        Assert.Same(wagon, pool.Get(yard));
        Assert.Equal(yard.Transform.LocalToWorld, wagon.Transform.LocalToWorld);
        Assert.Equal((true, 2), (wagon.ActiveInHierarchy, pool.AllocatedCount));
    }

    [Theory]
    [InlineData(true, true, 1, 0)]
    [InlineData(true, false, 0, 1)]
    [InlineData(false, true, 0, 0)]
    public void ResetReachesTheNearestRunningComponents(bool executeReset, bool ownEnabled, int own, int ancestors)
    {
        var pool = NewPool(capacity: 1);
        pool.executeReset = executeReset;
        var above = yard.Add(new ResetCounter());
        var wagon = pool.Get(yard.Child("Siding"))!;
        wagon.Require<ResetCounter>().Enabled = ownEnabled;

        // The counter above the siding is found only while the wagon still hangs there, so the
        // search must come before the wagon is moved back under the pool. A disabled counter on
        // the wagon itself is passed over in favour of that ancestor.
        pool.Return(wagon);

        Assert.Equal((own, ancestors), (wagon.Require<ResetCounter>().Count, above.Count));
    }

    [Fact]
    public void AFullPoolRefusesUnlessItMayGrow()
    {
        var pool = NewPool(capacity: 0);

        Assert.Null(pool.Get(yard));
        Assert.Equal(("Allocating beyond object pool size (0)", LogType.Warning), Assert.Single(engine.Log));

        pool.allowGrowth = true;
        Assert.NotSame(pool.Get(yard), pool.Get(yard));
        Assert.Equal(2, pool.Capacity);
    }

    [Fact]
    public void ADestroyedCopyIsReplacedAndWrongReturnsWarn()
    {
        var pool = NewPool(capacity: 1);
        var wagon = pool.Get(yard)!;
        pool.Return(wagon);
        pool.Return(wagon);
        pool.Return(yard);
        Assert.Equal(
            [$"Returning already returned object to pool: {wagon}", "Returning unpooled object to pool: Yard"],
            engine.Log.Select(line => line.Text));

        wagon.Destroy();
        engine.Step();

        // The pool holds one copy and may not grow, so the new copy has to take the destroyed
        // one's slot; a refusal would give null and fail here.
        Assert.False(pool.Get(yard)!.IsDestroyed);
    }

    /// <summary>
    /// The settings are filled in before Add, because the pool makes its first copies while it is
    /// being added.
    /// </summary>
    private static ObjectPool NewPool(int capacity) => Scene.Root.Child("Pool").Add(new ObjectPool
    {
        Template = parent => parent.Child("Wagon").Add(new ResetCounter()).SceneObject,
        initialCapacity = capacity,
    });

    private sealed class ResetCounter : Component, IResetable
    {
        public int Count { get; private set; }

        public void Reset() => Count++;
    }
}
