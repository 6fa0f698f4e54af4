using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Tells the over-the-air file system where a packaged file lies.</summary>
[UnmanagedFunctionPointer(CallingConvention.Cdecl)]
public delegate void OtaBundledFileLocatorV2(
    [MarshalAs(UnmanagedType.LPUTF8Str)] string? file,
    nint userData,
    nint successResponseData,
    OtaPathResponse successResponse);
