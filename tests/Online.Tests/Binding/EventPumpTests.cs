/*
 * Checks how events queued in a scripted native SDK reach the game's listeners when the pump runs.
 * Tests queue records through `sdk`, call `Pump`, and compare what the listeners put into `heard`
 * with the SDK's counts of updates and released events. The module theory skips the queue and
 * hands events straight to `ProcessEvent`. xUnit builds a new instance for each case, so `heard`
 * starts empty, and `Dispose` ends the scripted SDK afterwards.
 */
using System.Linq.Expressions;
using System.Reflection;
using Orvel.Platform;

namespace Orvel.Online.Tests;

public sealed class EventPumpTests : IDisposable
{
    private readonly ScriptedSdk sdk = new();
    private readonly List<string?> heard = [];

    public void Dispose() => sdk.Dispose();

    /// <summary>
    /// The first event reaches both listeners, giving "once" and "first"; "added" joins the queue
    /// behind "second" and is still handled by the same pump. That makes one update but three
    /// released events.
    /// </summary>
    [Fact]
    public void OneUpdateDrainsTheQueueInOrderWithWhatListenersAddToIt()
    {
        OrvelSdk.Core.OnDirectMessageReceived += Once;
        OrvelSdk.Core.OnDirectMessageReceived += message => heard.Add(message.Data);
        sdk.PushDirectMessage(2, "first");
        sdk.PushDirectMessage(2, "second");

        sdk.Pump();

        Assert.Equal(["once", "first", "second", "added"], heard);
        Assert.Equal((1, 3), (sdk.Updates, sdk.ReleasedEvents));

        void Once(EventDirectMessageReceived message)
        {
            // Delegates are immutable, so unsubscribing here doesn't disturb the dispatch under
            // way: the second listener still hears "first".
            OrvelSdk.Core.OnDirectMessageReceived -= Once;
            heard.Add("once");
            sdk.PushDirectMessage(2, "added");
        }
    }

    [Fact]
    public void AThrowingListenerReleasesItsEventAndLeavesTheRestForTheNextFrame()
    {
        // The throw happens while the argument is being evaluated, before `Add` runs, so the bad
        // message leaves `heard` empty.
        OrvelSdk.Core.OnDirectMessageReceived += message =>
            heard.Add(message.Data is "bad" ? throw new IOException() : message.Data);
        sdk.PushDirectMessage(2, "bad");
        sdk.PushDirectMessage(2, "good");

        Assert.Throws<IOException>(sdk.Pump);
        // The count of one is the bad event, released despite the exception; the good one stays
        // queued for the next pump.
        Assert.Equal((0, 1), (heard.Count, sdk.ReleasedEvents));

        sdk.Pump();
        Assert.Equal(["good"], heard);
    }

    [Fact]
    public void ARecordThatNobodyListensForIsNotRead()
    {
        // The range covers the event numbers of the modules listed below, and each event has a
        // null record address, so a pump that read records before looking for listeners would
        // fail.
        for (var number = 0; number < 10_000; number++)
        {
            sdk.QueueAddress(number, data: 0);
        }

        sdk.Pump();

        Assert.Equal(10_000, sdk.ReleasedEvents);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        // The first pump takes any one-time allocations, so that the second measures only a steady
        // idle frame.
        sdk.Pump();
        var before = GC.GetAllocatedBytesForCurrentThread();

        sdk.Pump();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Each row lists a module's events in number order, counting up from the first number. For
    /// `OrvelLiveop`, 2500 is `OnAvailable`, 2501 `OnTerminated` and 2502 `OnInvalidated`.
    /// </summary>
    [Theory]
    [InlineData(typeof(OrvelAbtests), 1101, "Updated")]
    [InlineData(typeof(OrvelFacebook), 5500, "ExtendPermissionsCompleted InviteFriendsCompleted")]
    [InlineData(typeof(OrvelGifting), 2400,
        "ClaimGiftStart GiftPartDelivered ClaimGiftFinish CheckClaimGiftAllowedCompleted")]
    [InlineData(typeof(OrvelInventory), 5100,
        "RefreshBalanceCompleted AddCurrencyCompleted GetBalanceCompleted ConsumeItemCompleted")]
    [InlineData(typeof(OrvelLiveop), 2500, "Available Terminated Invalidated")]
    [InlineData(typeof(OrvelMessages), 5200,
        "RequestMessagesCompleted SendMessageCompleted SendAppInviteCompleted PostToWallCompleted AppLinkReceived")]
    [InlineData(typeof(OrvelMonitor), 7000, "ConnectionChange ExecuteAction ExecuteCommand FillSnapshot")]
    [InlineData(typeof(OrvelService), 2000,
        "PropertyMessageAvailable PropertyMessageInvalidated DisplayNotification DisplayMessage HideMessage "
        + "ExecuteAction Reset ActionExecuted RequestStarted RequestCompleted")]
    [InlineData(typeof(OrvelServiceGameButton), 2100, "Created ActionStarted ActionProgress Watched ActionFinished")]
    [InlineData(typeof(OrvelZefo), 5600, "ChangePasswordCompleted")]
    [InlineData(typeof(OrvelNotifications), 8000, "PushReceived PushClicked TokenRegistration")]
    [InlineData(typeof(OrvelCrashAnalytics), 1200, "CrashLogSendCompleted")]
    public void AModuleHearsItsOwnNumbersAndNoOthers(Type moduleType, int firstNumber, string events)
    {
        var module = OrvelSdk.Modules.ToArray().Single(moduleType.IsInstanceOfType);
        var number = 0;
        // The lambda captures the variable `number`, not its value, so each listener reports the
        // number the loop below has reached.
        var listeners = moduleType.GetEvents().ToDictionary(
            slot => slot, slot => Listener(slot, () => heard.Add($"{number} {slot.Name}")));
        var blankRecord = sdk.Store(new byte[128]);

        listeners.ToList().ForEach(entry => entry.Key.AddEventHandler(module, entry.Value));
        for (; number < 10_000; number++)
        {
            OrvelSdk.Core.ProcessEvent(new OrvelSdkEvent(number, blankRecord));
        }

        // The modules are reached through the static `OrvelSdk`, so listeners are taken off again
        // rather than left on shared objects.
        listeners.ToList().ForEach(entry => entry.Key.RemoveEventHandler(module, entry.Value));
        Assert.Equal(events.Split(' ').Select((name, i) => $"{firstNumber + i} On{name}"), heard);
    }

    /// <summary>
    /// Handler types differ in their record parameter, so an expression tree compiles a delegate of
    /// the event's own type that ignores the record and runs `action`.
    /// </summary>
    private static Delegate Listener(EventInfo slot, Action action)
    {
        var record = slot.EventHandlerType!.GetMethod("Invoke")!.GetParameters()[0].ParameterType;
        var body = Expression.Invoke(Expression.Constant(action));
        return Expression.Lambda(slot.EventHandlerType, body, Expression.Parameter(record)).Compile();
    }
}
