using System.Runtime.InteropServices;

namespace Orvel.Platform;

/// <summary>Uploading a crash report has ended.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public readonly record struct EventCrashAnalyticsCrashLogSendCompleted(int RequestId, Result Result)
{
    public const int Number = 1200;
}
