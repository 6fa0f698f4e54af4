using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A service message asks the game for an action.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServiceExecuteAction(
    uint MessageId,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? ActionKey)
{
    public const int Number = 2005;
}
