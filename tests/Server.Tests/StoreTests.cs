/*
 * Checks the order in which a Store, given its own temporary folder for the test, runs jobs that
 * pile up behind a running one.
 */
namespace Orvel.Server.Tests;

public sealed class StoreTests : IDisposable
{
    private static CancellationToken Cancel => TestContext.Current.CancellationToken;

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public async Task SmallJobsThatComeWhileTheWriterIsBusyGoBeforeAllButOneHeavyJob()
    {
        using var store = new Store(data.Path);
        using var entered = new ManualResetEventSlim();
        using var held = new ManualResetEventSlim();
        var order = new List<string>();
        var holding = store.RunAsync(() =>
        {
            entered.Set();
            held.Wait();
        });
        // The jobs below have to queue up while the first still holds the writer. Without this
        // wait they could be queued before it has begun.
        entered.Wait(Cancel);
        var jobs = new[] { "heavy 1", "heavy 2", "small 1", "heavy 3", "small 2" }
            .Select(name => store.RunAsync(() => order.Add(name), heavy: name.StartsWith("heavy")))
            .ToList();
        held.Set();

        await Task.WhenAll([holding, .. jobs]);
        Assert.Equal(["heavy 1", "small 1", "small 2", "heavy 2", "heavy 3"], order);
    }
}
