using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Hands a path that a callback has worked out back to the SDK.</summary>
[UnmanagedFunctionPointer(CallingConvention.Cdecl)]
public delegate void OtaPathResponse([MarshalAs(UnmanagedType.LPUTF8Str)] string? path, nint successResponseData);
