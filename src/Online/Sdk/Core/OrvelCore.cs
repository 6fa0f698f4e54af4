using Orvel.Platform.Native;

namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelCore"/>
public sealed class OrvelCore : IOrvelCore, IOrvelEventProcessor
{
    public delegate void DirectMessageReceivedDelegate(EventDirectMessageReceived e);
    public delegate void AvatarRequestSelectableCompletedDelegate(EventAvatarRequestSelectableCompleted e);
    public delegate void OrvelSdkEventDelegate(OrvelSdkEvent e);

    public event DirectMessageReceivedDelegate? OnDirectMessageReceived;
    public event AvatarRequestSelectableCompletedDelegate? OnAvatarRequestSelectableCompleted;
    public event OrvelSdkEventDelegate? OnEvent;

    public Result Init(InitParameter[]? initData, uint size) => NativeOrvelSdk.osdk_init(initData, size);

    public Result Term() => NativeOrvelSdk.osdk_term();

    public void OnAppStart() => NativeOrvelSdk.osdk_on_app_start();

    public void OnAppPause() => NativeOrvelSdk.osdk_on_app_pause();

    public void OnAppResume() => NativeOrvelSdk.osdk_on_app_resume();

    public void OnAppTerminate() => NativeOrvelSdk.osdk_on_app_terminate();

    public void SetLogLevel(LogLevel logLevel) => NativeOrvelSdk.osdk_set_log_level(logLevel);

    public Result DirectMessageRegister(ulong type) => NativeOrvelSdk.osdk_direct_message_register(type);

    public void ProcessEvent(OrvelSdkEvent e)
    {
        foreach (var module in OrvelSdk.Modules)
        {
            module.ProcessModuleEvent(e);
        }
    }

    public void Update()
    {
        NativeOrvelSdk.osdk_update();
        while (NativeOrvelSdk.osdk_poll_event() is var entry and not 0)
        {
            try
            {
                var e = entry.As<OrvelSdkEvent>()!.Value;
                ProcessEvent(e);
                OnEvent?.Invoke(e);
            }
            finally
            {
                NativeOrvelSdk.osdk_free_event(entry);
            }
        }
    }

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        switch (e.Type)
        {
            case EventDirectMessageReceived.Number:
                OnDirectMessageReceived?.Invoke(e.Read<EventDirectMessageReceived>());
                break;
            case EventAvatarRequestSelectableCompleted.Number:
                OnAvatarRequestSelectableCompleted?.Invoke(e.Read<EventAvatarRequestSelectableCompleted>());
                break;
        }
    }

    internal void ReleaseListeners()
    {
        OnDirectMessageReceived = null;
        OnAvatarRequestSelectableCompleted = null;
        OnEvent = null;
    }
}
