namespace Orvel.Platform;

/// <summary>The SDK's life cycle, its direct messages and the event pump.</summary>
public interface IOrvelCore
{
    event OrvelCore.DirectMessageReceivedDelegate? OnDirectMessageReceived;

    Result Init(InitParameter[]? initData, uint size);

    Result Term();

    void OnAppStart();

    void OnAppPause();

    void OnAppResume();

    void OnAppTerminate();

    void SetLogLevel(LogLevel logLevel);

    /// <summary>Asks for the direct messages of one type from now on.</summary>
    Result DirectMessageRegister(ulong type);

    /// <summary>Offers one event to every module of the facade, in the facade's order.</summary>
    void ProcessEvent(OrvelSdkEvent e);

    /// <summary>Lets the SDK work, then delivers its queue. If a listener throws, the rest waits a frame.</summary>
    void Update();
}
