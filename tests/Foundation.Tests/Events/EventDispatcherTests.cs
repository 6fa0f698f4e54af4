/*
 * Pins down how EventDispatcher queues events in Dispatch and delivers them in Update to the
 * listeners of the type named in the call. An event needs a listener both when it is dispatched
 * and when it is delivered. Tests record deliveries in heard, mostly through Hear, and compare
 * their order.
 */
using Orvel.EngineTools.Events;

namespace Orvel.Foundation.Tests;

public sealed class EventDispatcherTests
{
    private readonly EventDispatcher dispatcher = new();
    private readonly List<string> heard = [];

    [Fact]
    public void EventsWaitForUpdateAndGoToTheListenersOfTheTypeNamedInTheCall()
    {
        // Dropped on the spot, as Signal has no listener yet, though Hear is there before Update.
        dispatcher.Dispatch(new Signal("nobody listened"));
        dispatcher.Add<Signal>(Hear);
        dispatcher.Add<Whistle>(whistle => heard.Add($"whistle {whistle.Text}"));
        // Goes to the Signal listeners, for the type argument decides and not the object's own
        // type.
        dispatcher.Dispatch<Signal>(new Whistle("a"));
        dispatcher.Dispatch(new Whistle("b"));
        dispatcher.Add<Signal>(signal => heard.Add($"late {signal.Text}"));
        Assert.Empty(heard);

        dispatcher.Update();
        dispatcher.Update();

        Assert.Equal(["a", "late a", "whistle b"], heard);
    }

    [Fact]
    public void WhatAListenerDispatchesWaitsForTheNextUpdate()
    {
        dispatcher.Add<Signal>(Hear);
        dispatcher.Add<Signal>(signal =>
        {
            dispatcher.Dispatch(new Signal(signal.Text + "+"));
            // An Update called from within a delivery must deliver nothing, or a+ would be heard
            // in the same round.
            dispatcher.Update();
        });
        dispatcher.Dispatch(new Signal("a"));

        dispatcher.Update();
        Assert.Equal(["a"], heard);
        dispatcher.Update();
        Assert.Equal(["a", "a+"], heard);
    }

    [Fact]
    public void EventsAreDroppedWhenTheirListenersAreGoneButOutliveAClear()
    {
        dispatcher.Add<Signal>(Hear);
        dispatcher.Dispatch(new Signal("removed"));
        // Losing its last listener costs the queued event for good, while Clear below takes the
        // listeners and keeps the queue.
        dispatcher.Remove<Signal>(Hear);
        dispatcher.Update();
        dispatcher.Dispatch(new Signal("unheard"));

        dispatcher.Add<Signal>(Hear);
        dispatcher.Dispatch(new Signal("kept"));
        dispatcher.Clear();
        dispatcher.Add<Signal>(Hear);
        dispatcher.Update();

        Assert.Equal(["kept"], heard);
    }

    /// <summary>
    /// Two pauses need two resumes, and a resume without a pause leaves delivery running.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(0, 1, 1)]
    public void PausesNest(int pauses, int resumes, int delivered)
    {
        dispatcher.Add<Signal>(Hear);
        dispatcher.Dispatch(new Signal("a"));
        Enumerable.Repeat(dispatcher.Pause, pauses).Concat(Enumerable.Repeat(dispatcher.Resume, resumes))
            .ToList().ForEach(call => call());

        dispatcher.Update();

        Assert.Equal(delivered, heard.Count);
    }

    [Fact]
    public void AThrowingListenerNeitherRepeatsNorLosesEvents()
    {
        dispatcher.Add<Signal>(Hear);
        dispatcher.Add<Signal>(signal => Assert.NotEqual("bad", signal.Text));
        Array.ForEach(["a", "bad", "c"], (string text) => dispatcher.Dispatch(new Signal(text)));

        // Hear gets bad before the second listener throws. The next Update goes on with c and
        // repeats neither a nor bad.
        Assert.ThrowsAny<Exception>(dispatcher.Update);
        dispatcher.Update();

        Assert.Equal(["a", "bad", "c"], heard);
    }

    [Fact]
    public void ASteadyFlowOfEventsAllocatesNothing()
    {
        var signal = new Signal("a");
        dispatcher.Add<Signal>(_ => { });
        dispatcher.Dispatch(signal);
        // One round before measuring, so what the first delivery sets up is not counted.
        dispatcher.Update();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            dispatcher.Dispatch(signal);
            dispatcher.Update();
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void Hear(Signal signal) => heard.Add(signal.Text);

    private record Signal(string Text) : IGameEvent;

    private sealed record Whistle(string Text) : Signal(Text);
}
