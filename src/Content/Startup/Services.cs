/*
 * Builds the objects that start-up needs, each as a named child of the scene object it is handed.
 * StartupScene passes StartupSteps, Hub, Boosters and ResourceSprites on as methods, so nothing is
 * created until their receiver calls them with a parent. StartupSteps hands over Configuration in
 * the same way, which fills its list from OnlineSettings.
 */
using Orvel.Bootstrapping;
using Orvel.EnvironmentConfigurator.Runtime;
using Orvel.Online;

namespace Orvel.Content;

/// <summary>The objects that are created once, at start-up, and serve every scene after it.</summary>
internal static class Services
{
    public static Bootstrapper StartupSteps(SceneObject parent) => parent.Child("Bootstrapper").Add(new Bootstrapper
    {
        initializers =
        [
            new ConfigurationProviderInitializer { configurationProviderTemplate = Configuration },
            new OSDKInitializer(),
            new CrashReporterInitializer(),
        ],
    });

    public static GameManager Hub(SceneObject parent) => parent.Child("GameManager").Add(new GameManager());

    public static BoosterManager Boosters(SceneObject parent)
    {
        // Taken apart by position, so these names must keep the order in which Load returns the
        // boosters.
        var (speed, protection, growth) = BoosterConfig.Load();
        var back = Sprite.Load("Boosters/card-back");
        return parent.Child("Boosters").Add(new BoosterManager
        {
            boosters =
            [
                new TrainSpeedBooster
                {
                    duration = speed.Duration,
                    description = speed.Description,
                    speedBoostPercent = speed.Strength,
                    effectColor = Palette.Gold,
                    cardBackSprite = back,
                    cardFrontSprite = Sprite.Load("Boosters/card-speed"),
                },
                new TrainProtectionBooster
                {
                    duration = protection.Duration,
                    description = protection.Description,
                    protectionBoost = protection.Strength,
                    cardBackSprite = back,
                    cardFrontSprite = Sprite.Load("Boosters/card-protection"),
                },
                new ResourceGrowthBooster
                {
                    duration = growth.Duration,
                    description = growth.Description,
                    growthBoostPercent = growth.Strength,
                    cardBackSprite = back,
                    cardFrontSprite = Sprite.Load("Boosters/card-growth"),
                },
            ],
        });
    }

    /// <summary>
    /// The three sets are built from one catalogue in one order, so the same region and resource
    /// position means the same resource in each. A new resource therefore needs a picture in all
    /// three folders.
    /// </summary>
    public static ResourceAssetsProvider ResourceSprites(SceneObject parent) =>
        parent.Child("Resource Sprites").Add(new ResourceAssetsProvider
        {
            resourceAssets = new ResourceAssets
            {
                resourceSprites = SpritesIn("Resources"),
                harvestResourceSprites = SpritesIn("Harvest"),
                trainResourceSprites = SpritesIn("Cargo"),
            },
        });

    private static ConfigurationProvider Configuration(SceneObject parent) =>
        parent.Child("Configuration").Add(new ConfigurationProvider
        {
            configs = [OnlineSettings.Sdk(), OnlineSettings.CrashAnalytics(), new TrainRuntimeConfig()],
        });

    /// <summary>
    /// Makes one entry per region, in the order in which the regions first appear in the catalogue.
    /// The region id is not passed on, so position alone identifies an entry: regions 4, 2, 4 give
    /// two entries, first the two sprites of 4, then the one of 2. Spaces become hyphens, so "Iron
    /// Ore" loads "Cargo/Iron-Ore".
    /// </summary>
    private static ResourceAssets.ResourceSprites[] SpritesIn(string folder) =>
    [
        .. ResourceManager.Catalogue
            .GroupBy(resource => resource.regionId, resource => $"{folder}/{resource.name.Replace(' ', '-')}")
            .Select(names => new ResourceAssets.ResourceSprites([.. names.Select(name => Sprite.Load(name))])),
    ];
}
