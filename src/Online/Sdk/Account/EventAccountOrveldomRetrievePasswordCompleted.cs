using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Asking for a password reminder has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountOrveldomRetrievePasswordCompleted(
    int RequestId,
    AccountOrveldomRetrievePasswordResult Result)
{
    public const int Number = 5009;
}
