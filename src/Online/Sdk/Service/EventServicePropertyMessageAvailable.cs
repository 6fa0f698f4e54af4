/*
 * Carries a message whose properties and assets lie in native arrays, each given as a pointer and
 * a count that the matching getter passes to AsArray on every call.
 */
using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A service message made of properties and files has arrived.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServicePropertyMessageAvailable(
    uint MessageId,
    nint PropertyArray,
    uint PropertyCount,
    nint AssetArray,
    uint AssetCount)
{
    public const int Number = 2000;

    public KeyValuePair[] GetPropertyArray() => PropertyArray.AsArray<KeyValuePair>(PropertyCount);

    public ServiceAsset[] GetAssetArray() => AssetArray.AsArray<ServiceAsset>(AssetCount);
}
