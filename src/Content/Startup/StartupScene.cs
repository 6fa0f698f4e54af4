/*
 * Draws the title and then adds the Main component, which receives the status label, the loading
 * screen and the Services methods as templates to call later. Picture is separate so that the
 * title can be drawn without any of those services.
 */
namespace Orvel.Content;

/// <summary>The first scene: the title, shown while the game connects and loads the world map.</summary>
public static class StartupScene
{
    private static readonly Color Sky = Color.Hex(0x8CCBE8);

    public static void Build(SceneObject root)
    {
        var (screen, status) = Picture(root);
        // Created before the Main component because LoaderWorld goes onto this same object while
        // the initializer is evaluated; both LoaderWorld and LoadingScreen are therefore attached
        // before Main is.
        var main = root.Child("Main");
        main.Add(new Main
        {
            loadingText = status,
            loadingScreen = screen.Add(new LoadingScreen()),
            gameManagerPrefab = Services.Hub,
            audioPrefab = GameSounds.Manager,
            boosterManagerPrefab = Services.Boosters,
            resourceAssetsProviderPrefab = Services.ResourceSprites,
            loaderWorld = main.Add(new LoaderWorld { worldSceneName = WorldMapScene.Name }),
            bootstrapper = Services.StartupSteps,
        });
    }

    /// <summary>The look of the title alone, which needs no service.</summary>
    public static (SceneObject Screen, Label Status) Picture(SceneObject root)
    {
        var screen = root.ScreenCanvas("LoadingScreen");
        screen.Fill("Sky", Sky);
        screen.Image("Picture", "Title/picture");
        screen.Image("Logo", "Title/logo").Sized(512, 264).At(0, 215);
        var pill = screen.Image("Pill", "Ui/pill").Sized(520, 60).At(0, -290).SceneObject;
        return (screen, pill.Label("Status", "Loading...", Fonts.Title, 480, 44).At(0, 1));
    }
}
