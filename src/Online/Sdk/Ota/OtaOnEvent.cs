using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Receives the events of the over-the-air service.</summary>
[UnmanagedFunctionPointer(CallingConvention.Cdecl)]
public delegate void OtaOnEvent(OtaEvent otaEvent, nint userData);
