namespace Orvel.Engine;

/// <summary>Cuts the host's clock into frames.</summary>
internal sealed class FrameClock
{
    // After a stall, animations carry on from where they were instead of skipping to their end.
    private const float LongestFrame = 1f / 3f;

    private readonly TimeProvider clock;
    private readonly long startedAt;
    private long lastFrameAt;

    public FrameClock(TimeProvider clock)
    {
        this.clock = clock;
        startedAt = lastFrameAt = clock.GetTimestamp();
    }

    public float Delta { get; private set; }
    public double Now { get; private set; }
    public int Count { get; private set; }
    public double SinceStartup => clock.GetElapsedTime(startedAt).TotalSeconds;

    public void BeginFrame()
    {
        var now = clock.GetTimestamp();
        Delta = Math.Clamp((float)clock.GetElapsedTime(lastFrameAt, now).TotalSeconds, 0f, LongestFrame);
        lastFrameAt = now;
        Now += Delta;
        Count++;
    }
}
