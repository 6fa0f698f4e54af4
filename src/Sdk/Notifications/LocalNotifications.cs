namespace Orvel.Sdk;

/// <summary>Shows notifications when they fall due, whether or not the game is running frames.</summary>
internal sealed class LocalNotifications(SdkHost host)
{
    private static readonly TimeSpan LongestTimer = TimeSpan.FromDays(49);

    private readonly List<ITimer> scheduled = [];

    public void Schedule(TimeSpan delay, string title, string body) => scheduled.Add(host.Clock.CreateTimer(
        _ => Show(title, body), null, delay < LongestTimer ? delay : LongestTimer, Timeout.InfiniteTimeSpan));

    public void CancelAll()
    {
        scheduled.ForEach(timer => timer.Dispose());
        scheduled.Clear();
    }

    private void Show(string title, string body)
    {
        if (host.Notifier?.Invoke(title, body) != true)
        {
            host.RequestAttention?.Invoke();
        }
    }
}
