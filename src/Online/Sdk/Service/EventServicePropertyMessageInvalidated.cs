/*
 * Repeats the pointer-and-count layout of EventServicePropertyMessageAvailable and appends the
 * reason; because the struct is packed, the offset of that reason depends on the size of every
 * field before it.
 */
using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>A service message made of properties and files no longer applies.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventServicePropertyMessageInvalidated(
    uint MessageId,
    nint PropertyArray,
    uint PropertyCount,
    nint AssetArray,
    uint AssetCount,
    ServiceMessageInvalidationReason InvalidationReason)
{
    public const int Number = 2001;

    public KeyValuePair[] GetPropertyArray() => PropertyArray.AsArray<KeyValuePair>(PropertyCount);

    public ServiceAsset[] GetAssetArray() => AssetArray.AsArray<ServiceAsset>(AssetCount);
}
