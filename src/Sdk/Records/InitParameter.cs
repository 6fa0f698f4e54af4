using System.Runtime.InteropServices;

namespace Orvel.Sdk;

/// <summary>One setting handed to "osdk_init".</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct InitParameter(int Key, NativeText Value);
