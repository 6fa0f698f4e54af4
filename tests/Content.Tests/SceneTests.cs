/*
 * Checks that what scenes, region data and source code refer to really exists. Scene tests load a
 * scene in a played game and let an Inspection walk it for unwired members, missing materials and
 * templates that fail to build. Region tests compare cities, drop points, sprites and storage
 * sizes with the configuration. The sound test reads the source text itself and looks up each name
 * that it finds in the bank.
 */
using System.Text.RegularExpressions;
using Orvel.Economy;
using Orvel.Game;

namespace Orvel.Content.Tests;

// A sprite or a shader that is named and missing throws as its scene or template is built.
public partial class SceneTests
{
    /// <summary>
    /// Written as Inspection reports them: the name of the object's runtime type, a dot and the
    /// member. A member listed here may be null after loading, but need not be.
    /// </summary>
    private static readonly string[] SetWhenFirstUsed =
    [
        "GameManager.AudioManager",
        "GameManager.BoosterManager",
        "GameManager.ResourceAssetsProvider",
        "TutorialRegion.InputManager",
        "TutorialWorld.InputManager",
        "TycoonRobbed.robberyPanel",
    ];

    public static TheoryData<string> Scenes => [.. GameScenes.All.Select(scene => scene.Name)];

    /// <summary>
    /// The first group takes names passed to Audio.Post or Audio.Stop, the second takes literals
    /// given to something named like music, sound or stinger, such as music: "MusicMenu", in an
    /// argument list. Names put together at run time escape it.
    /// </summary>
    [GeneratedRegex("""Audio\.(?:Post|Stop)\("(\w+)"\)|(?:[Mm]usic|[Ss]ound|[Ss]tinger)\w* ?[=:] "(\w+)"[,;) ]""")]
    private static partial Regex SoundName { get; }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneLoadsWithEverythingWiredAndEveryTemplateBuilds(string scene)
    {
        using var game = PlayedGame.OnWorldMap(new() { Trains = 0 });
        if (scene.StartsWith("Region"))
        {
            // The region has to be set before the scene loads. Its number is the last character,
            // '3' - '0' = 3, so this works for one digit only.
            game.Hub.CurrentRegionManager.SetCurrentRegionId(scene[^1] - '0');
        }

        Scene.Load(scene);
        game.Run(1);

        // Inspecting builds templates, so it comes before the look at the log, which then also
        // holds errors from those builds.
        var inspection = new Inspection();
        Assert.Equal(scene, Scene.Name);
        Assert.All(inspection.Unwired, member => Assert.Contains(member, SetWhenFirstUsed));
        Assert.All(inspection.Found<MeshRenderer>(), renderer => Assert.NotNull(renderer.Material));
        Assert.DoesNotContain(game.Engine.Log, line => line.Type is LogType.Error);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryCityAndResourceThatARegionNamesIsThere(int regionId)
    {
        using var game = PlayedGame.InRegion(regionId);
        var (hub, cities) = (game.Hub, RegionObjects.Cities.cities);

        // Compares order as well as content: the ids have to run 0, 1, 2 and on without a gap.
        Assert.Equal(Enumerable.Range(0, hub.CityConfigManager.GetNumberOfCities()), cities.Select(city => city.id));
        Assert.All(
            GoalAssets.Of(regionId).FindObjective()!.DropPointIds,
            cityId => Assert.NotNull(RegionObjects.Cities.GetCityById(cityId)));
        Assert.All(ResourceManager.Catalogue.Where(resource => resource.regionId == regionId), resource =>
        {
            var (sprites, name) = (hub.ResourceAssetsProvider, resource.name.Replace(' ', '-'));
            // Files are named after the resource with hyphens for spaces. Assert.Same asks for the
            // very instance that Sprite.Load returns, not just an equal picture.
            Assert.Same(Sprite.Load($"Resources/{name}"), sprites.GetResourceSprite(regionId, resource.id));
            Assert.Same(Sprite.Load($"Harvest/{name}"), sprites.GetHarvestResourceSprite(regionId, resource.id));
            Assert.Same(Sprite.Load($"Cargo/{name}"), sprites.GetTrainResourceSprite(regionId, resource.id));
        });
    }

    // An upgrade empties the storage into a new one; a smaller one would turn the upgrade into a loss.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoCityLevelStoresLessThanTheOneBefore(int regionId)
    {
        using var game = PlayedGame.InRegion(regionId);
        var config = game.Hub.CityConfigManager;

        Assert.All(Enumerable.Range(0, config.GetNumberOfCities()), cityId =>
        {
            var capacities = Enumerable.Range(0, config.GetNumCityLevels(cityId))
                .Select(level => config.GetStorageCapacity(cityId, level))
                .ToList();
            // Equal neighbours pass: 100, 100, 200 is in order, while 100, 200, 150 is not.
            Assert.True(
                capacities.SequenceEqual(capacities.Order()),
                $"City {cityId} stores {string.Join(", then ", capacities)}.");
        });
    }

    // Most sounds are named deep inside behaviours, where only a look at the source finds them all.
    [Fact]
    public void EverySoundThatTheGameNamesIsInTheBank()
    {
        string[] projects = ["Game", "Content"];
        var named = projects
            .Select(project => Repository.PathOf("src", project))
            .SelectMany(folder => Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories))
            .SelectMany(file => SoundName.Matches(File.ReadAllText(file)))
            .Select(match => match.Groups[1].Value + match.Groups[2].Value)
            .Concat(CurrentRegionManager.RegionMusic)
            .ToHashSet();

        // Assert.All passes on an empty set, so this known name proves that the folders and the
        // pattern still find something.
        Assert.Contains("SFXMoneyClaim", named);
        Assert.All(named, name => Assert.True(GameSounds.Bank.Contains(name), $"There is no sound \"{name}\"."));
    }
}
