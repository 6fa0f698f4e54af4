using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The remote monitor asks for a snapshot.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventMonitorFillSnapshot(int SnapshotId)
{
    public const int Number = 7003;
}
