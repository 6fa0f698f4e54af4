using Orvel.Bootstrapping;
using Orvel.EnvironmentConfigurator.Runtime;

namespace Orvel.Content;

/// <summary>The first scene: the title, shown while the start-up steps run.</summary>
public static class StartupScene
{
    private static readonly Color Sky = Color.Hex(0x8CCBE8);
    private static readonly Color Cream = Color.Hex(0xF6E9CC);
    private static readonly Color Walnut = Color.Hex(0x4A2E1B);

    public static void Build(SceneObject root)
    {
        var screen = root.ScreenCanvas("LoadingScreen");
        screen.Fill("Sky", Sky);
        screen.Image("Engine", "Trains/pioneer-shop").Sized(420, 280).At(0, -30);
        screen.Label("Title", Application.ProductName, new TextStyle(104, Cream).Outlined(Walnut, 7)).At(0, 200);
        var status = screen.Label("Status", "", new TextStyle(34, Walnut)).At(Anchor.Bottom, 0, 90);
        screen.Add(new TitleScreen { bootstrapper = StartupSteps, status = status });
    }

    private static Bootstrapper StartupSteps(SceneObject parent) => parent.Child("Bootstrapper").Add(new Bootstrapper
    {
        initializers = [new ConfigurationProviderInitializer { configurationProviderTemplate = Configuration }],
    });

    private static ConfigurationProvider Configuration(SceneObject parent) =>
        parent.Child("Configuration").Add(new ConfigurationProvider { configs = [] });
}
