using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>One entry of the SDK's event queue; its data is valid until the pump releases it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct OrvelSdkEvent(int Type, nint Data)
{
    /// <summary>Copies the event's record out of the SDK's memory.</summary>
    /// <remarks>
    /// Modules call this inside <c>listeners?.Invoke(...)</c>, so a record that nobody listens for is never read.
    /// </remarks>
    internal T Read<T>()
        where T : struct => Data.As<T>()!.Value;
}
