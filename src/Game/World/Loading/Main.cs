/*
 * Runs the start of the game as a chain. OnCreated sets up the services, then OnStarted listens
 * for the loaded map and starts the LoadWorld routine, which waits in turn for the bootstrapper,
 * the account and the server data. A failure ends the routine and leaves a tap that starts it
 * over, while success loads the map, which stays held back until the player taps. Say sets the
 * text and the tap action together, so that each message comes with its own action.
 */
using System.Collections;
using Orvel.Bootstrapping;
using Orvel.Platform;
using Orvel.Promises;

namespace Orvel.Game;

/// <summary>Creates the services that outlive scenes, connects to the server and leads on to the world map.</summary>
public sealed class Main : Component
{
    private const float ServerDataSeconds = 10f;

    public required Label loadingText;
    public required LoadingScreen loadingScreen;
    public required Template<GameManager> gameManagerPrefab;
    public required Template<AudioManager> audioPrefab;
    public required Template<BoosterManager> boosterManagerPrefab;
    public required Template<ResourceAssetsProvider> resourceAssetsProviderPrefab;
    public required LoaderWorld loaderWorld;
    public required Template<Bootstrapper> bootstrapper;

    protected override void OnCreated()
    {
        CrashNotice.Install();
        Application.VerticalSync = false;
        Application.TargetFrameRate = 30;
        if (!Bootstrapper.IsInitialized)
        {
            bootstrapper.Instantiate();
        }

        if (GameManager.instance is { } running)
        {
            running.InitManagers();
            running.PreloadServerData();
        }
        else
        {
            gameManagerPrefab.Instantiate();
        }

        Hub.Managers.AudioManager ??= audioPrefab.Instantiate();
        Hub.Managers.BoosterManager ??= boosterManagerPrefab.Instantiate();
        Hub.Managers.ResourceAssetsProvider ??= resourceAssetsProviderPrefab.Instantiate();
    }

    protected override void OnStarted()
    {
        loaderWorld.loadedEvent.AddListener(OnWorldLoaded);
        StartLoadingWorld();
    }

    private void StartLoadingWorld()
    {
        // With no tap action while loading, a tap cannot start a second LoadWorld beside the
        // first.
        Say("Loading...", onTap: null);
        StartRoutine(LoadWorld());
    }

    private IEnumerator LoadWorld()
    {
        yield return Wait.Until(() => Bootstrapper.IsInitialized);
        if (OrvelSdk.Notifications.IsPushSupported())
        {
            OrvelSdk.Notifications.EnableForPush();
        }

        var hub = Hub.Managers;
        hub.CrashReporter.Sync();
        var account = hub.ConnectToOrveldom();
        yield return account.Coroutine;
        if (account.State == PromiseState.Rejected)
        {
            OnConnectionFailed();
            yield break;
        }

        // The ten seconds count from here, after the account has answered, so a slow login does
        // not use them up.
        var connectionTimeout = Time.Now + ServerDataSeconds;
        hub.PreloadServerData();
        yield return Wait.Until(() => hub.IsServerDataFetched() || Time.Now > connectionTimeout);
        // The wait also ends at the deadline, so the data itself decides here, not the clock.
        if (hub.IsServerDataFetched())
        {
            loaderWorld.Load();
        }
        else
        {
            OnConnectionFailed();
        }
    }

    private void OnConnectionFailed() => Say("Failed to connect. Tap to retry!", StartLoadingWorld);

    private void OnWorldLoaded() => Say("Tap to start", HideLoadingScreen);

    private void HideLoadingScreen()
    {
        // Cleared first, so that a further tap does not start the menu music again.
        loadingScreen.onTapEvent = null;
        loaderWorld.Show();
    }

    private void Say(string status, Action? onTap)
    {
        (loadingText.Text, loadingScreen.onTapEvent) = (status, onTap);
        EngineLog.Message(status);
    }
}
