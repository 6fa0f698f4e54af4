namespace Orvel.Game;

/// <summary>The widget that leaves a region for the world map.</summary>
public sealed class BackToWorld : HudWidget
{
    public required LoaderWorld loaderWorld;

    private bool worldLoading;

    public void GoBackToWorld(bool isInside)
    {
        if (!worldLoading)
        {
            worldLoading = true;
            loaderWorld.Load();
        }
    }

    public void OnWorldLoaded() => loaderWorld.ShowAfterRegion();

    protected override void OnStarted() => loaderWorld.loadedEvent.AddListener(OnWorldLoaded);
}
