using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Other players' accounts were fetched.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountRequestUsersCompleted(int RequestId, Result Result)
{
    public const int Number = 5012;
}
