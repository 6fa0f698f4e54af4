using Orvel.Platform.Native;

namespace Orvel.Platform;

/// <summary>Makes up SDK events on the game's side.</summary>
public static class OrvelCoreUtility
{
    /// <summary>Offers one module an event whose record is laid out just as the SDK would hand it over.</summary>
    public static void SimulateEvent<T>(IOrvelEventProcessor eventProcessor, int type, T eventData)
        where T : struct
    {
        using var copy = new NativeArray<T>([eventData]);
        eventProcessor.ProcessModuleEvent(new OrvelSdkEvent(type, copy.Address));
    }
}
