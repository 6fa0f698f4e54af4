using Orvel.EnvironmentConfigurator.Runtime;

namespace Orvel.Game;

/// <summary>Short names for what nearly every view asks of the <see cref="GameManager"/>.</summary>
internal static class Hub
{
    public static GameManager Managers => GameManager.instance;

    public static int RegionId => Managers.CurrentRegionManager.CurrentRegionId;

    /// <summary>The device clock, in milliseconds.</summary>
    public static long Now => Managers.TimeManager.getCurrentTimeInMillis();

    /// <summary>The current region's money.</summary>
    public static OrvelCoins Money => Managers.OrvelCoinsManager.GetOrvelCoins();

    public static TrainRuntimeConfig Config => ConfigurationProvider.Instance!.GetConfiguration<TrainRuntimeConfig>()!;

    public static Resource Resource(int resourceId) => Managers.ResourceManager.GetRequiredResource(resourceId);

    public static Sprite ResourceSprite(int resourceId) =>
        Managers.ResourceAssetsProvider.GetResourceSprite(RegionId, resourceId);
}
