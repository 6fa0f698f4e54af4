/*
 * Checks how a city's storage adds up, caps and saves its units, and how a saved storage is
 * adapted when its capacity no longer matches the configuration. The later tests write the save
 * files first and then restart the game, so that InstantiateStorageModel has to work from what is
 * on disk.
 */
using static Orvel.Economy.Tests.SmallWorld;

namespace Orvel.Economy.Tests;

public sealed class StorageTests : SmallWorldTest
{
    [Fact]
    public void UnitsAddUpByResourceAndNeverGoBelowZero()
    {
        var storage = Hub.StorageModelManager.InstantiateStorageModel(Grove);
        storage.IncreaseResourceCount(new ResourceCount(Lemon, 9));
        storage.IncreaseResourceCount(new ResourceCount(Corn, 8));
        // 9 + 8 = 17 of 20 units; the 3 lemons that follow fill it exactly.
        Assert.False(storage.IsFull());
        storage.IncreaseResourceCount(new ResourceCount(Lemon, 3));
        Assert.True(storage.IsFull());

        // Taking 10 from 8 stops at 0 and keeps the entry with a zero count, while removing beef,
        // which was never stored, adds no entry.
        storage.RemoveResources(Corn, 10);
        storage.RemoveResources(Beef, 1);
        Hub.StorageModelManager.Save();

        AssertFile("storageModels_1.json", """
            {"storageModelList":[{"CityId":0,"Capacity":20,
            "ResourceCountList":[{"ResourceId":1,"Count":12},{"ResourceId":7,"Count":0}]}]}
            """);
    }

    [Fact]
    public void ANewlyConfiguredCapacityKeepsTheUnits()
    {
        Game.WriteFile(
            "storageModels_1.json",
            """{"storageModelList":[{"CityId":0,"Capacity":5,"ResourceCountList":[{"ResourceId":1,"Count":4}]}]}""");
        // The file must be in place before the restart for the saved capacity of 5 to meet the
        // configured 20.
        Game.Restart();

        var storage = Hub.StorageModelManager.InstantiateStorageModel(Grove);

        Assert.Equal((20, 4), (storage.Capacity, storage.GetNumberOfResources(Lemon)));
        // There is no call to Save here: instantiating the storage already writes the corrected
        // capacity back.
        Assert.Contains("\"Capacity\":20", Game.ReadFile("storageModels_1.json"));
    }

    [Fact]
    public void AStorageLeftFromTheLevelBeforeIsFittedToItsCitysLevel()
    {
        // At level 1 the city's capacity is 50, while the storage file below still says 20.
        Game.WriteFile("cityModels_1.json", """{"cityModels":[{"CityId":0,"CityLevel":1}]}""");
        Game.WriteFile("storageModels_1.json", """
            {"storageModelList":[{"CityId":0,"Capacity":20,
            "ResourceCountList":[{"ResourceId":1,"Count":15},{"ResourceId":7,"Count":500}]}]}
            """.ReplaceLineEndings(""));
        Game.Restart();

        var storage = Hub.StorageModelManager.InstantiateStorageModel(Grove);

        // 515 units have to shrink to 50. The surplus of 465 takes all 15 lemons, the first entry,
        // and then 450 of the 500 units of resource 7. The emptied lemon entry also disappears
        // from the file.
        Assert.Equal((50, 0, 50), (storage.Capacity, storage.GetNumberOfResources(Lemon), storage.GetSize()));
        AssertFile("storageModels_1.json", """
            {"storageModelList":[{"CityId":0,"Capacity":50,"ResourceCountList":[{"ResourceId":7,"Count":50}]}]}
            """);
    }
}
