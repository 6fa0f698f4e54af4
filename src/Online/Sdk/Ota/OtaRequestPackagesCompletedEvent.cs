using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>The answer to a request for over-the-air packages.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct OtaRequestPackagesCompletedEvent(uint RequestId, OtaBool Success, nint DescriptorList);
