using Orvel.Platform;

namespace Orvel.Online;

/// <summary>Pumps the SDK's events every frame and tells it when the game pauses and resumes.</summary>
public sealed class OrvelSdkEventLoop : Component
{
    protected override void OnFrame() => OrvelSdk.Core.Update();

    protected override void OnPaused(bool paused)
    {
        if (paused)
        {
            OrvelSdk.Core.OnAppPause();
        }
        else
        {
            OrvelSdk.Core.OnAppResume();
        }
    }
}
