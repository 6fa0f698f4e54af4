using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>What the over-the-air service hands to its event callback.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct OtaEvent(OtaEventType EventType, nint Data);
