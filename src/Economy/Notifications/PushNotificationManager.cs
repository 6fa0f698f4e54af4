using Orvel.Json;
using Orvel.Platform;

namespace Orvel.Economy;

/// <summary>Keeps one pending reminder of each type and hands them to the device while the game is paused.</summary>
public sealed class PushNotificationManager
{
    private const string PersistenceKey = "NotificationSchedule";

    private readonly TimeManager timeManager;
    private Dictionary<string, NotificationSchedule> notificationSchedules = [];

    public PushNotificationManager(TimeManager timeManager)
    {
        this.timeManager = timeManager;
        OrvelSdk.Notifications.EnableForPush();
        OrvelSdk.Notifications.CancelAllLocalNotifications();
        Load();
    }

    private DateTime Now => timeManager.FromEpochTime(timeManager.getCurrentTimeInMillis());

    public void ScheduleNotification(uint secondsOffsetFromNow, string title, string message)
    {
        Logger.Log("Scheduling notification to be fired in: " + secondsOffsetFromNow);
        ScheduleNotification(title, secondsOffsetFromNow, message);
    }

    /// <summary>Records a reminder, unless the pending one of its type fires as late or later.</summary>
    public void ScheduleNotification(string notificationType, uint duration, string text)
    {
        var schedule = new NotificationSchedule
        {
            text = text,
            timeToFire = int.CreateSaturating(duration),
            startsFrom = Now.ToFileTimeUtc(),
        };
        if (notificationSchedules.TryGetValue(notificationType, out var pending)
            && schedule.GetFireTime() <= pending.GetFireTime())
        {
            return;
        }

        notificationSchedules[notificationType] = schedule;
        Save();
    }

    public void OnPauseChanged(bool pauseStatus)
    {
        Logger.Log("Notifications, game paused: " + pauseStatus);
        if (pauseStatus)
        {
            ScheduleNotifications();
        }
        else
        {
            OrvelSdk.Notifications.CancelAllLocalNotifications();
        }
    }

    /// <summary>Hands every reminder that still lies ahead to the device.</summary>
    public void ScheduleNotifications()
    {
        foreach (var schedule in notificationSchedules.Values)
        {
            var seconds = (schedule.GetFireTime() - Now).TotalSeconds;
            if (seconds > 0)
            {
                OrvelSdk.Notifications.ScheduleNewLocalNotification(
                    Convert.ToUInt32(seconds), "", "", Application.ProductName, schedule.text);
            }
        }

        Save();
    }

    public void Load()
    {
        if (Preferences.Get(PersistenceKey) is not { Length: > 0 } text)
        {
            return;
        }

        try
        {
            var stored = JsonSerializer.Deserialize<NotificationSchedulesDto>(text);
            notificationSchedules = new(stored?.notificationSchedules?.Where(entry => IsSound(entry.Value)) ?? []);
        }
        catch (FormatException)
        {
            // Losing a reminder is better than a game that does not start.
        }
    }

    /// <summary>Whether a stored reminder fires at a time that recording could have given it.</summary>
    /// <remarks>No duration reaches further ahead than <see cref="int.MaxValue"/> seconds.</remarks>
    private bool IsSound(NotificationSchedule? schedule)
    {
        if (schedule is null)
        {
            return false;
        }

        try
        {
            return schedule.GetFireTime() <= Now.AddSeconds(int.MaxValue);
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    public void Save()
    {
        var stored = new NotificationSchedulesDto { notificationSchedules = notificationSchedules };
        Preferences.Set(PersistenceKey, JsonSerializer.Serialize(stored));
    }

    /// <summary>One pending reminder.</summary>
    public sealed class NotificationSchedule
    {
        public string text = "";

        /// <summary>Seconds from <see cref="startsFrom"/> until the reminder fires.</summary>
        public int timeToFire;

        /// <summary>When the reminder was recorded, as a file time.</summary>
        public double startsFrom;

        public DateTime GetFireTime() => DateTime.FromFileTimeUtc((long)startsFrom).AddSeconds(timeToFire);
    }

    /// <summary>The stored form of all pending reminders, by type.</summary>
    public sealed class NotificationSchedulesDto
    {
        public Dictionary<string, NotificationSchedule>? notificationSchedules = [];
    }
}
