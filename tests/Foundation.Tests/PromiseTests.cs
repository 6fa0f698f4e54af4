/*
 * Pins down the order and the rules by which promises settle, chain, reject and can be waited on.
 * Handlers write to one shared list, so a single comparison proves which of them ran, with what
 * value and in what order. Nothing here steps an engine: handlers run inside the call that settles
 * the promise, or inside the call that attaches them if it has settled already. The tracking
 * switch and its list are static and outlive a test, so the test that uses them puts them back.
 */
using Orvel.Promises;
using static Orvel.Promises.PromiseState;

namespace Orvel.Foundation.Tests;

public sealed class PromiseTests
{
    private readonly Promise<int> source = new();
    private readonly Exception reason = new InvalidOperationException();
    private readonly List<object> seen = [];

    [Fact]
    public void SettlesOnceAndRunsHandlersDepthFirstWithLateOnesAtOnce()
    {
        source.Then(value =>
        {
            seen.Add(value);
            source.Then(_ => seen.Add("attached meanwhile"));
        }).Then(_ => seen.Add("chained"));
        source.Then(_ => seen.Add("second"));
        source.Catch(seen.Add).Then(_ => seen.Add("past the catch"));

        source.Resolve(5);
        source.Resolve(6);
        source.Reject(reason);
        source.Then(value => seen.Add(value));

        // The first handler's own chain finishes before the second handler starts. The catch is
        // skipped, yet its result still resolves, so what follows it runs. The last 5 shows that
        // resolving with 6 and rejecting afterwards changed nothing.
        Assert.Equal([5, "attached meanwhile", "chained", "second", "past the catch", 5], seen);
        Assert.Equal(Resolved, source.State);
    }

    [Fact]
    public void AThrowingHandlerRejectsOnlyItsOwnResult()
    {
        source.Then(_ => throw reason).Catch(seen.Add);
        source.Catch(_ => seen.Add("wrong"));
        source.Then(_ => seen.Add("still runs"));
        source.Resolve(1);
        // The handler's own exception replaces the timeout for the next catch.
        Promise<int>.AutoRejected(new TimeoutException()).Catch(_ => throw reason).Catch(seen.Add);

        Assert.Equal([reason, "still runs", reason], seen);
    }

    [Fact]
    public void ARejectionTravelsOnUntilItIsHandled()
    {
        IPromise[] results =
        [
            source.Then(null),
            source.Catch(seen.Add),
            source.Then(null),
            source.Then(null, seen.Add),
        ];
        source.Reject(reason);

        // Once a catch has handled the rejection, results made after it stay pending instead of
        // being rejected. The one before it was already rejected, and the catch's own result
        // resolves.
        Assert.Equal([Rejected, Resolved, Pending, Pending], results.Select(result => result.State));
        Assert.Equal([reason, reason], seen);
        // Attached after the rejection was dealt with, a new result is rejected at once all the
        // same.
        Assert.Equal(Rejected, source.Then(null).State);
    }

    [Fact]
    public void ACatchDownTheChainHandlesTheRejectionForLaterHandlersToo()
    {
        source.Then(null).Catch(seen.Add);
        var later = source.Then(null);
        source.Reject(reason);

        Assert.Equal([reason], seen);
        Assert.Equal(Pending, later.State);
    }

    [Fact]
    public void AnUntypedResultMustConvert()
    {
        Assert.Throws<InvalidCastException>(() => source.Resolve("five"));
        // Unboxing null to an int throws. Both failed calls leave the promise pending, or the 5
        // below would be ignored.
        Assert.Throws<NullReferenceException>(() => source.Resolve(null));
        source.Resolve((object)5);
        source.Then(value => seen.Add(value));

        Assert.Equal([5], seen);
    }

    [Fact]
    public void EachWaitLastsUntilThePromiseSettles()
    {
        var (one, other) = (source.Coroutine, source.Coroutine);
        Assert.True(one.MoveNext() && one.MoveNext() && other.MoveNext());

        source.Reject(reason);
        // A rejection ends a wait just as a resolution does, and a wait begun after settling ends
        // on its first move.
        Assert.False(one.MoveNext() || other.MoveNext() || source.Coroutine.MoveNext());
    }

    [Fact]
    public void NamesTrackingAndReadyMadePromisesHelpDebugging()
    {
        Promise<string>.Rejected.Catch(error => seen.Add(error.Message));
        Promise<int>.Resolved.Then(value => seen.Add(value));
        Assert.Equal(["Error -1: Pre-rejected error; data: null", 0], seen);
        // The name is handed down to the results of Then and Catch.
        Assert.Equal("login", source.WithName("login").Then(null).Catch(seen.Add).ToString());
        Assert.Empty(PromiseTracking.PendingPromises);

        PromiseTracking.EnablePromiseTracking = true;
        var (settled, leaked) = (new Promise(), new Promise());
        settled.Reject(reason);
        // Switched off only after the rejection, since settling under tracking is what takes a
        // promise off the list.
        PromiseTracking.EnablePromiseTracking = false;
        Assert.Equal([leaked], PromiseTracking.PendingPromises);
        PromiseTracking.PendingPromises.Clear();
    }
}
