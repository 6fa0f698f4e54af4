using Orvel.Platform.Native;

namespace Orvel.Platform;

/// <inheritdoc cref="IOrvelAbtests"/>
public class OrvelAbtests : IOrvelAbtests, IOrvelEventProcessor
{
    public delegate void UpdatedDelegate(EventAbtestsUpdated e);

    public event UpdatedDelegate? OnUpdated;

    public virtual uint GetUserAbCase(string testName) => NativeOrvelSdk.osdk_abtests_get_user_ab_case(testName);

    public void ProcessModuleEvent(OrvelSdkEvent e)
    {
        if (e.Type == EventAbtestsUpdated.Number)
        {
            OnUpdated?.Invoke(e.Read<EventAbtestsUpdated>());
        }
    }
}
