/*
 * Checks which reminders are kept, how they are stored and what is handed to the platform when the
 * game pauses. Schedules go through the manager into a preference text, a restart reads them back,
 * and pausing turns them into platform calls with the seconds still left. Resuming cancels them
 * again. There is one reminder per type, and the one that fires later wins.
 */
namespace Orvel.Economy.Tests;

public sealed class PushNotificationTests : SmallWorldTest
{
    private PushNotificationManager Schedule => Hub.PushNotificationManager;

    [Fact]
    public void PausingHandsOverTheLatestReminderOfEachTypeThatLiesAhead()
    {
        Schedule.ScheduleNotification(600, "Plots", "kept");
        Schedule.ScheduleNotification(100, "Crew", "replaced");
        Schedule.ScheduleNotification(30, "Train", "past");
        // After these 60 seconds, Plots is due at 600 and a new 300 would fire at 360, so the old
        // one stays with 540 left. Crew moves from 100 to 960 and has its full 900 left. Train was
        // due at 30 and is dropped.
        Game.Advance(60_000);
        Schedule.ScheduleNotification(300, "Plots", "too early");
        Schedule.ScheduleNotification(900, "Crew", "later");
        Game.Restart();
        // Cleared after the restart so that the comparison sees just the calls made by pausing and
        // resuming.
        Sdk.Calls.Clear();

        Game.Engine.Runtime.Paused = true;
        Game.Engine.Runtime.Paused = false;

        Assert.Equal(
            [
                "osdk_notifications_schedule_new_local_notification(540, , , Orvel Freight, kept)",
                "osdk_notifications_schedule_new_local_notification(900, , , Orvel Freight, later)",
                "osdk_notifications_cancel_all_local_notifications()",
            ],
            Sdk.Calls.Select(call => call.ToString()));
    }

    [Fact]
    public void AReminderIsStoredWithTheFileTimeItCountsFrom()
    {
        // File time counts 100-nanosecond ticks from 1601. From there to 2100 is 182,256 days,
        // times 864,000,000,000 ticks, which gives the 1.57469184E+17 below.
        Game.Engine.Clock.SetUtcNow(new DateTimeOffset(2100, 1, 1, 0, 0, 0, TimeSpan.Zero));

        Schedule.ScheduleNotification(5, "Plots", "ready");

        Assert.Equal(
            """{"notificationSchedules":{"Plots":{"text":"ready","timeToFire":5,"startsFrom":1.57469184E+17}}}""",
            Preferences.Get("NotificationSchedule"));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"notificationSchedules":5}""")]
    [InlineData("""{"notificationSchedules":{"Plots":""")]
    public void ASpoiledScheduleDoesNotStopTheGame(string stored)
    {
        // The stored text lacks the schedules, has a number in their place or breaks off midway.
        // Loading must get past it and leave a manager that can still store.
        Preferences.Set("NotificationSchedule", stored);

        Game.Restart();
        Schedule.ScheduleNotification(5, "Plots", "ready");

        Assert.Contains("\"timeToFire\":5", Preferences.Get("NotificationSchedule"));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("5")]
    [InlineData("\"soon\"")]
    [InlineData("[]")]
    [InlineData("""{"text":"x","timeToFire":5,"startsFrom":-1}""")]
    [InlineData("""{"text":"x","timeToFire":5,"startsFrom":1E+300}""")]
    [InlineData("""{"text":"x","timeToFire":2147483647,"startsFrom":2.65E+18}""")]
    [InlineData("""{"text":"x","timeToFire":5,"startsFrom":2.6E+18}""")]
    public void ADamagedReminderIsDroppedAndTheOthersKept(string plots)
    {
        // The clock matches Crew's start, so its full 600 seconds remain. In the seventh case the
        // start is still a valid date, but 2,147,483,647 seconds more (about 2.1E+16 ticks) runs
        // past the year 9999. The eighth starts thousands of years ahead; if kept, it would fire
        // later than the new Plots reminder and block it.
        Game.Engine.Clock.SetUtcNow(new DateTimeOffset(2100, 1, 1, 0, 0, 0, TimeSpan.Zero));
        Preferences.Set(
            "NotificationSchedule",
            $$$"""{"notificationSchedules":{"Crew":{"text":"kept","timeToFire":600,"startsFrom":1.57469184E+17},"Plots":{{{plots}}}}}""");
        Game.Restart();
        Sdk.Calls.Clear();

        Schedule.ScheduleNotification(5, "Plots", "ready");
        Game.Engine.Runtime.Paused = true;

        Assert.Equal(
            [
                "osdk_notifications_schedule_new_local_notification(600, , , Orvel Freight, kept)",
                "osdk_notifications_schedule_new_local_notification(5, , , Orvel Freight, ready)",
            ],
            Sdk.Calls.Select(call => call.ToString()));
    }
}
