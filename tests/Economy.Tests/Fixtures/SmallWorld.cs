/*
 * Provides a tiny economy whose numbers tests can work out by hand. WriteAssets writes the city
 * configuration to a temporary folder that TestHub uses as the game's assets, and Routes gives the
 * railway to go with it. Prices, capacities and recipes here are repeated as expected values in
 * the tests, so a change to one has to be followed there.
 */
namespace Orvel.Economy.Tests;

/// <summary>Four cities on a line, 100 apart and the same in every region: two farms, then two factories.</summary>
public static class SmallWorld
{
    /// <summary>Grows lemons, and corn once it is upgraded.</summary>
    public const int Grove = 0;

    public const int Cornfield = 1;

    /// <summary>Makes beef of 4 corn and 2 lemons.</summary>
    public const int Ranch = 2;

    /// <summary>Makes beef of 3 corn; locked at first.</summary>
    public const int FarRanch = 3;

    public const int Lemon = 1;
    public const int Beef = 6;
    public const int Corn = 7;
    public const int Crate = 10;
    /// <summary>
    /// Shared by all levels, so upgrading Grove changes its crop and storage but not the size of
    /// its plots.
    /// </summary>
    public const int PlotCapacity = 10;

    /// <summary>
    /// The last route starts locked, so FarRanch cannot be reached until it is opened.
    /// </summary>
    public static List<Route> Routes() =>
    [
        new(Grove, Cornfield, 100, locked: false, extraRoute: false),
        new(Cornfield, Ranch, 100, locked: false, extraRoute: false),
        new(Ranch, FarRanch, 100, locked: true, extraRoute: false),
    ];

    /// <summary>
    /// The caller owns the folder and has to dispose of it; TestHub does so after its engine.
    /// </summary>
    public static TempFolder WriteAssets()
    {
        // Levels are listed from the lowest. Grove's second entry holds the 500 that its first
        // upgrade costs.
        CityConfig[] cities =
        [
            new() { CityId = Grove, CityLevels = [Level(0, 20, Lemon), Level(500, 50, Corn)] },
            new() { CityId = Cornfield, CityLevels = [Level(0, 20, Corn)] },
            new() { CityId = Ranch, CityLevels = [Level(0, 20, Beef, (Corn, 4), (Lemon, 2))] },
            new() { CityId = FarRanch, CityLevels = [Level(900, 20, Beef, (Corn, 3))] },
        ];
        var assets = new TempFolder();
        Directory.CreateDirectory(assets.File("Config/City"));
        // Each region gets a file, so a test may change region and still find its cities.
        for (var region = 1; region <= CurrentRegionManager.LastRegionId; region++)
        {
            File.WriteAllText(
                assets.File($"Config/City/CityConfig_Region{region}.json"),
                JsonFormat.ToText(new CityConfigContainer { CityConfigs = cities }));
        }

        return assets;
    }

    /// <summary>
    /// Without inputs the list is empty, which makes the plot a farm's; with them it is a factory's
    /// recipe, as pairs of resource id and count.
    /// </summary>
    private static CityLevel Level(int price, int storage, int resourceId, params (int Id, int Count)[] inputs) => new()
    {
        UpgradePrice = price,
        StorageCapacity = storage,
        PlotConfig = new PlotModelConfig
        {
            ResourceId = resourceId,
            PlotCapacity = PlotCapacity,
            InputList = [.. inputs.Select(i => new PlotModelInputConfig { ResourceId = i.Id, Count = i.Count })],
        },
    };
}
