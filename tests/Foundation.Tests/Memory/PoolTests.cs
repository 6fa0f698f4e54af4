/*
 * Checks the plain object pool: how its capacity grows, in what order items are reset and reused,
 * and which returns it turns down. Most cases use a small crate that writes down what was done to
 * it, so one string shows both the calls and their order. The test on wrong returns also starts an
 * engine, whose log collects the warnings.
 */
using Orvel.EngineTools.Memory;

namespace Orvel.Foundation.Tests;

public sealed class PoolTests
{
    [Theory]
    [InlineData(8, 8, 9, 16, 9)]
    [InlineData(4, 3, 1, 4, 3)]
    [InlineData(0, 0, 3, 4, 3)]
    public void GrowsByDoubling(int capacity, int preAllocated, int taken, int newCapacity, int allocated)
    {
        var pool = new Pool<Crate>(capacity, preAllocateCount: preAllocated);

        // The set compares crates by reference, so its count shows that no crate was handed out
        // twice. Growth adds slots, not items: the ninth crate takes 8 slots to 16 but leaves 9
        // allocated.
        var crates = Enumerable.Range(0, taken).Select(_ => pool.Get()).ToHashSet();

        Assert.Equal(taken, crates.Count);
        Assert.Equal((newCapacity, taken, allocated), (pool.Capacity, pool.UsedCount, pool.AllocatedCount));
    }

    [Fact]
    public void AReturnedItemIsResetAndHandedOutNext()
    {
        var pool = new Pool<Crate>(4, crate => crate.History += "callback ", () => new Crate { History = "made " });
        var first = pool.Get();
        pool.Get();

        pool.Return(first);

        // The callback runs before the item's own Reset, and neither runs when the item is first
        // handed out.
        Assert.Equal("made callback reset", first.History);
        Assert.Same(first, pool.Get());
        Assert.Equal(2, pool.AllocatedCount);
    }

    [Fact]
    public void WrongReturnsWarnAndChangeNothing()
    {
        using var engine = new TestRuntime();
        var pool = new Pool<Crate>(2);
        var crate = pool.Get();
        pool.Get();
        pool.Return(crate);

        pool.Return(crate);
        pool.Return(new Crate());
        pool.Return(null);

        Assert.Equal(
            ["Returning already returned item to pool: crate", "Returning unpooled item to pool: crate"],
            engine.Log.Select(line => line.Text));
        // Returning null logs nothing. The crate was reset just once, and the second item still
        // counts as used.
        Assert.Equal((1, "reset"), (pool.UsedCount, crate.History));
    }

    /// <summary>
    /// OnEnabled is the engine's call, so a bare constructor would leave the flag false.
    /// </summary>
    [Fact]
    public void DataAssetsAreMadeByTheEngine() => Assert.True(new Pool<Timetable>(1).Get().WasEnabled);

    private sealed class Crate : IResetable
    {
        public string History = "";

        public void Reset() => History += "reset";

        public override string ToString() => "crate";
    }

    private sealed class Timetable : DataAsset
    {
        public bool WasEnabled { get; private set; }

        protected override void OnEnabled() => WasEnabled = true;
    }
}
