/*
 * Carries a request id but not IRequestCompletion, so SdkRequest.Track cannot await it.
 */
using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Logging out has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventNetworkLogoutCompleted(int RequestId, Result Result)
{
    public const int Number = 5303;
}
