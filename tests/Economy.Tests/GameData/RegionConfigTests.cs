/*
 * Checks the data that ships with the game for contradictions that would leave a player stuck.
 * Enter switches the hub to a region and flattens its configuration into one Level for each level
 * of each city. The region tests hold these against the resource catalogue, the map and the quest
 * templates. The booster test stands apart and compares the text of the cards with their numbers.
 */
namespace Orvel.Economy.Tests;

public sealed class RegionConfigTests : IDisposable
{
    private readonly TestHub game = TestHub.OnPackagedData();

    public static TheoryData<int> Regions => [1, 2, 3];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Regions))]
    public void EveryGrownResourceIsProducedAndFitsItsStorage(int regionId)
    {
        var (map, levels) = Enter(regionId);
        var grown = ResourceManager.Catalogue
            .Where(resource => resource.regionId == regionId && resource.growthSpeed > 0);

        Assert.Equal(map.Cities.Length, game.Hub.CityConfigManager.GetNumberOfCities());
        // Works both ways: each grown resource has a plot, and no plot makes anything else. Only
        // the plots' ids are sorted, so the catalogue must list a region's resources by rising id.
        Assert.Equal(
            grown.Select(resource => resource.id), levels.Select(level => level.Plot.ResourceId).Distinct().Order());
        Assert.All(map.TypicalCargo, cargo => Assert.Contains(grown, resource => resource.id == cargo.ResourceId));
        // One full load from all of a city's plots must fit: three plots of 10 need a storage of
        // at least 30.
        Assert.All(levels, level =>
            Assert.True(level.Storage >= level.Plot.PlotCapacity * map.Cities[level.CityId].Plots.Length));
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void NoUpgradeCutsOffWhatAFactoryOrTheObjectiveNeeds(int regionId)
    {
        var (_, levels) = Enter(regionId);
        var objective = Assert.Single(game.Hub.QuestTemplateManager.GetQuestTemplates(QuestType.REGION));
        // Gathers who needs what as pairs of city and resource: the inputs of each factory at each
        // level, and the objective's goods at each of its drop points.
        var needs = levels
            .SelectMany(level => level.Plot.InputList.Select(input => (level.CityId, input.ResourceId)))
            .Concat(objective.DropPointIds.Select(cityId => (CityId: cityId, objective.ResourceId)));

        Assert.Equal(RegionGoalConfig.Load(regionId).TemplateId, objective.Id);
        // A need is met only by another city that makes the resource at all of its levels. A city
        // that turns from lemons to corn counts for neither, since its upgrade would end the
        // supply of one.
        Assert.All(needs, need => Assert.Contains(
            levels.GroupBy(level => level.CityId),
            city => city.Key != need.CityId && city.All(level => level.Plot.ResourceId == need.ResourceId)));
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void TimedQuestsAlwaysFindEnoughCitiesAndCarryKnownGoods(int regionId)
    {
        var (map, _) = Enter(regionId);

        Assert.All(game.Hub.QuestTemplateManager.GetQuestTemplates(QuestType.CLOSED), template =>
        {
            // Distinct folds the drop points into one value, so they must all be RandomCity; an
            // empty list fails too.
            Assert.Equal([QuestTemplate.RandomCity], template.DropPointIds.Distinct());
            // With NumResources at 2 and one drop point, CityMinimum must be at least 3, and no
            // more than the map has cities.
            Assert.InRange(
                template.CityMinimum, template.NumResources + template.DropPointIds.Length, map.Cities.Length);
            Assert.Equal(0, game.Hub.ResourceManager.GetRequiredResource(template.ResourceId).growthSpeed);
        });
    }

    [Fact]
    public void EachBoosterCardStatesItsRealStrengthAndDuration()
    {
        var boosters = BoosterConfig.Load();

        // Only whole hundreds pass: 200 does, 150 does not.
        Assert.Equal(0, boosters.ResourceGrowth.Strength % 100);
        // Durations are in milliseconds, so 600,000 must read as 10 minutes. The percent sign is
        // optional in the pattern.
        Assert.All(
            [boosters.TrainSpeed, boosters.TrainProtection, boosters.ResourceGrowth],
            kind => Assert.Matches(
                $@"<e>\+{kind.Strength}%?</e> for {kind.Duration / 60_000} minutes", kind.Description));
    }

    /// <summary>
    /// The region has to be set first, because CityConfigManager is asked by city and level alone
    /// and answers for the current region.
    /// </summary>
    private (RegionMap Map, List<Level> Levels) Enter(int regionId)
    {
        game.Hub.CurrentRegionManager.SetCurrentRegionId(regionId);
        var config = game.Hub.CityConfigManager;
        var map = RegionMap.Load(regionId);
        var levels =
            from city in map.Cities
            from level in Enumerable.Range(0, config.GetNumCityLevels(city.Id))
            select new Level(
                city.Id, config.GetStorageCapacity(city.Id, level), config.GetPlotModelConfig(city.Id, level));
        return (map, [.. levels]);
    }

    private sealed record Level(int CityId, int Storage, PlotModelConfig Plot);
}
