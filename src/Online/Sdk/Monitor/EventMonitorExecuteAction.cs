using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The remote monitor asks for an action.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventMonitorExecuteAction(int ActionId)
{
    public const int Number = 7001;
}
