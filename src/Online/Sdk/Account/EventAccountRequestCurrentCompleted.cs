using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The signed-in account was fetched.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventAccountRequestCurrentCompleted(int RequestId, Result Result) : IRequestCompletion
{
    public const int Number = 5001;
}
