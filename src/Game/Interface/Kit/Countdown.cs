namespace Orvel.Game;

/// <summary>Keeps a label on the time left, writing new text only when the second changes.</summary>
internal struct Countdown
{
    private long? shownSeconds;

    /// <param name="end">A moment on the device clock; once it has passed the label rests at zero.</param>
    public void Show(Label label, long end) => ShowSpan(label, end - Hub.Now);

    public void ShowSpan(Label label, long millis)
    {
        var seconds = (Math.Max(0, millis) + 500) / 1000;
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            label.Text = TimeManager.GetFormattedTimeStr(seconds * 1000);
        }
    }
}
