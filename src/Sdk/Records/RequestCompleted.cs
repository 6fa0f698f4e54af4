using System.Runtime.InteropServices;

namespace Orvel.Sdk;

/// <summary>The completion of a request that has nothing to tell but its outcome.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct RequestCompleted(int RequestId, Result Result);
