using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Tells the over-the-air file system whether the last run crashed.</summary>
[UnmanagedFunctionPointer(CallingConvention.Cdecl)]
public delegate OtaBool OtaDidCrashOnLastLaunch(nint userData);
