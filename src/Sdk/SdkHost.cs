namespace Orvel.Sdk;

/// <summary>What the process lends the library. It is set before "osdk_init", which fails without it.</summary>
public sealed class SdkHost
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    public static SdkHost? Current { get; set; }

    /// <summary>Where the install secret and unsent crash reports are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The clock on which local notifications fall due.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>How long a request may take from being accepted. The network runs in real time.</summary>
    public TimeSpan RequestTimeout { get; init; } = TimeSpan.FromSeconds(8);

    /// <summary>Shows a notification's title and body, and answers whether it could. Called on any thread.</summary>
    public Func<string, string, bool>? Notifier { get; init; }

    /// <summary>Makes the window ask for attention when no notifier shows one. Called on any thread.</summary>
    public Action? RequestAttention { get; init; }

    /// <summary>Tells the player something in words and waits until it is read. Called while "osdk_init" runs.</summary>
    public Action<string>? ShowMessage { get; init; }

    /// <summary>Receives the library's log lines, on any thread.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Blocks until nothing is in flight, so that the next "osdk_update" brings every completion.</summary>
    public static void WaitUntilIdle()
    {
        if (SdkClient.Current?.Requests.WaitUntilIdle(LongestWait) == false)
        {
            throw new TimeoutException("Requests to the game server are still in flight.");
        }
    }
}
