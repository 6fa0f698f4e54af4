using System.Runtime.InteropServices;

namespace Orvel.Sdk;

/// <summary>An entry of the event queue; its type tells which record the data points to.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct QueuedEvent(EventType Type, nint Data);
