using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The server has pushed a message to this player.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventDirectMessageReceived(
    long Sender,
    long Receiver,
    long Type,
    [field: MarshalAs(UnmanagedType.LPUTF8Str)] string? Data)
{
    public const int Number = 200;
}
