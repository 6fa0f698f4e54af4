/*
 * Forwards tracking data unchanged to the native SDK and does nothing with incoming module events.
 */
using Orvel.Platform.Native;

namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelTracking"/>
public sealed class OrvelTracking : IOrvelTracking, IOrvelEventProcessor
{
    public void TrackEvent(string data) => NativeOrvelSdk.osdk_tracking_track_event(data);

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
    }
}
