using Orvel.Platform.Native;

namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelCrashAnalytics"/>
public sealed class OrvelCrashAnalytics : IOrvelCrashAnalytics, IOrvelEventProcessor
{
    public delegate void CrashLogSendCompletedDelegate(EventCrashAnalyticsCrashLogSendCompleted e);

    public event CrashLogSendCompletedDelegate? OnCrashLogSendCompleted;

    public Result InitCrashData(ulong timeStamp) => NativeOrvelSdk.osdk_crash_analytics_init_crash_data(timeStamp);

    public Result AddCrashDataVersion(string component, string version) =>
        NativeOrvelSdk.osdk_crash_analytics_add_crash_data_version(component, version);

    public Result AddCrashDataInfo(CrashAnalyticsCrashInfoIdentifier identifier, string? value) =>
        NativeOrvelSdk.osdk_crash_analytics_add_crash_data_info(identifier, value);

    public Result AddCrashDataLogMessage(string? message) =>
        NativeOrvelSdk.osdk_crash_analytics_add_crash_data_log_message(message);

    public int SendCrashData() => NativeOrvelSdk.osdk_crash_analytics_send_crash_data();

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        if (e.Type == EventCrashAnalyticsCrashLogSendCompleted.Number)
        {
            OnCrashLogSendCompleted?.Invoke(e.Read<EventCrashAnalyticsCrashLogSendCompleted>());
        }
    }
}
