using System.Runtime.InteropServices;

namespace Orvel.Sdk;

/// <summary>A message that the server pushed.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct DirectMessageReceived(long Sender, long Receiver, long Type, NativeText Data);
