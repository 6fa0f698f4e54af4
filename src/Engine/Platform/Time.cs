namespace Orvel.Engine;

/// <summary>Frame time, in seconds, and the device clock.</summary>
public static class Time
{
    /// <summary>The device clock. Unlike frame time it runs on while the game is paused, and it can jump.</summary>
    public static TimeProvider Clock => Runtime.Current.Host.Clock;

    /// <summary>The length of this frame.</summary>
    public static float Delta => Runtime.Current.Frames.Delta;

    /// <summary>The sum of all frames so far.</summary>
    public static double Now => Runtime.Current.Frames.Now;

    /// <summary>Real time since the game started.</summary>
    public static double SinceStartup => Runtime.Current.Frames.SinceStartup;

    public static int FrameCount => Runtime.Current.Frames.Count;
}
