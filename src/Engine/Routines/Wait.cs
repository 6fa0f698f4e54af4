namespace Orvel.Engine;

/// <summary>What a routine yields to sleep for more than one frame.</summary>
public sealed class Wait
{
    private readonly Func<bool> isOver;

    private Wait(Func<bool> isOver) => this.isOver = isOver;

    internal bool IsOver => isOver();

    /// <summary>Waits for frame time to pass, counted from this call.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Time.Now + seconds;
        return new Wait(() => Time.Now >= end);
    }

    /// <summary>Waits for a condition, which is tested once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);
}
