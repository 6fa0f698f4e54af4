using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Tells the over-the-air service where to download a file from.</summary>
[UnmanagedFunctionPointer(CallingConvention.Cdecl)]
public delegate void OtaMapRemotePathV2(
    [MarshalAs(UnmanagedType.LPUTF8Str)] string? package,
    [MarshalAs(UnmanagedType.LPUTF8Str)] string? version,
    [MarshalAs(UnmanagedType.LPUTF8Str)] string? name,
    [MarshalAs(UnmanagedType.LPUTF8Str)] string? hash,
    nint userData,
    nint successResponseData,
    OtaPathResponse successResponse);
