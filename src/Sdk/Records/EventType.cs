namespace Orvel.Sdk;

/// <summary>The numbers of the events that this library queues.</summary>
internal enum EventType
{
    RpcCompleted = 1,
    DirectMessageReceived = 200,
    CrashReportSent = 1200,
    CurrentAccountLoaded = 5001,
    ConnectCompleted = 5301,
}
