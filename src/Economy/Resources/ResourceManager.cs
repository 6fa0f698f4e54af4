/*
 * Holds a fixed table of the resources of all regions and finds entries in it by id for the region
 * being played. GetResourceById returns null for an unknown id, while GetRequiredResource throws.
 * Each region's table ends with the same set of quest goods, which QuestGoods numbers on from the
 * region's last own id. As the region is read at each call, a resource looked up before a region
 * change may not match its id afterwards.
 */
namespace Orvel.Economy;

/// <summary>The catalogue of all freight. Ids start at 0 in every region, so lookups take the current one.</summary>
public sealed class ResourceManager(CurrentRegionManager currentRegionManager)
{
    /// <summary>
    /// Ids have to be unique within a region, because the lookup returns the first match. Adding a
    /// resource to a region also means raising the firstId of its QuestGoods, which moves the ids
    /// of those goods, and quests and templates refer to resources by id.
    /// </summary>
    private static readonly Resource[] resources =
    [
        // Region, id, name, milliseconds a unit, price range, good-news factor range, bad-news factor range.
        new(1, 0, "oil", 720_000, 1500, 3000, 1.2f, 2, 0.2f, 0.7f),
        new(1, 1, "lemon", 4200, 12, 18, 3, 5, 0.6f, 0.9f),
        new(1, 2, "iron ore", 180_000, 200, 650, 1.2f, 2, 0.3f, 0.8f),
        new(1, 3, "copper ore", 480_000, 800, 1500, 1.2f, 2, 0.2f, 0.7f),
        new(1, 4, "watermelon", 18_000, 30, 60, 3, 5, 0.6f, 0.9f),
        new(1, 5, "orange", 30_000, 50, 80, 3, 5, 0.6f, 0.9f),
        new(1, 6, "beef", 120_000, 140, 380, 1.5f, 3, 0.3f, 0.8f),
        new(1, 7, "corn", 6000, 20, 28, 3, 5, 0.6f, 0.9f),
        new(1, 8, "wood", 4500, 15, 20, 3, 5, 0.6f, 0.9f),
        new(1, 9, "wool", 60_000, 110, 160, 1.5f, 3, 0.6f, 0.9f),
        .. QuestGoods(regionId: 1, firstId: 10),

        new(2, 0, "rye", 4500, 7, 18, 3, 5, 0.6f, 0.9f),
        new(2, 1, "peaches", 6000, 15, 30, 3, 5, 0.6f, 0.9f),
        new(2, 2, "tuna", 4200, 10, 15, 3, 5, 0.6f, 0.9f),
        new(2, 3, "milk", 30_000, 60, 100, 3, 5, 0.3f, 0.8f),
        new(2, 4, "asparagus", 12_000, 30, 50, 3, 5, 0.6f, 0.9f),
        new(2, 5, "orange juice", 120_000, 400, 500, 1.5f, 3, 0.3f, 0.8f),
        new(2, 6, "stone", 60_000, 80, 180, 3, 5, 0.3f, 0.8f),
        new(2, 7, "cheese", 480_000, 600, 1200, 1.2f, 2, 0.2f, 0.7f),
        new(2, 8, "iron", 540_000, 180, 400, 1.5f, 3, 0.3f, 0.8f),
        new(2, 9, "silver", 720_000, 720, 1500, 1.2f, 2, 0.2f, 0.7f),
        new(2, 10, "tuna melt", 180_000, 2000, 2500, 1.2f, 1.5f, 0.2f, 0.7f),
        .. QuestGoods(regionId: 2, firstId: 11),

        new(3, 0, "wheat", 3750, 6, 12, 1.5f, 3, 0.6f, 0.9f),
        new(3, 1, "wood", 1500, 8, 16, 1.5f, 3, 0.6f, 0.9f),
        new(3, 2, "apples", 12_000, 20, 40, 3, 5, 0.6f, 0.9f),
        new(3, 3, "cherries", 30_000, 60, 100, 3, 5, 0.6f, 0.9f),
        new(3, 4, "maple syrup", 18_000, 40, 50, 1.5f, 3, 0.3f, 0.8f),
        new(3, 5, "walnuts", 54_000, 100, 200, 1.5f, 3, 0.3f, 0.8f),
        new(3, 6, "canola oil", 720_000, 1500, 3000, 1.2f, 2, 0.3f, 0.8f),
        new(3, 7, "bacon", 120_000, 300, 450, 1.5f, 3, 0.3f, 0.8f),
        new(3, 8, "copper", 480_000, 1000, 1800, 1.2f, 2, 0.2f, 0.7f),
        new(3, 9, "gold", 1_440_000, 4000, 5500, 1.2f, 2, 0.2f, 0.7f),
        new(3, 10, "apple pie", 180_000, 700, 1200, 1.2f, 2, 0.3f, 0.8f),
        .. QuestGoods(regionId: 3, firstId: 11),
    ];

    /// <summary>Every resource of every region.</summary>
    public static IReadOnlyList<Resource> Catalogue => resources;

    /// <summary>
    /// The same id means different goods by region: 0 is oil in region 1, rye in region 2 and wheat
    /// in region 3. Id 17 exists in regions 2 and 3 but gives null in region 1, whose last id is
    /// 16.
    /// </summary>
    public Resource? GetResourceById(int resourceId)
    {
        foreach (var resource in resources)
        {
            if (resource.id == resourceId && resource.regionId == currentRegionManager.CurrentRegionId)
            {
                return resource;
            }
        }

        return null;
    }

    /// <summary>The resource with an id that the current region is known to have.</summary>
    public Resource GetRequiredResource(int resourceId) =>
        GetResourceById(resourceId)
        ?? throw new KeyNotFoundException(
            $"Region {currentRegionManager.CurrentRegionId} has no resource {resourceId}.");

    /// <summary>
    /// Goods with a growth time of 0, a price range of 1000 to 1000 and news factors of 1, so
    /// neither chance nor news can move their price.
    /// </summary>
    private static IEnumerable<Resource> QuestGoods(int regionId, int firstId)
    {
        // The position sets the id: "rail", at index 3, is 13 in region 1 and 14 in the others, so
        // new names belong at the end. The array is local because the initializer of resources
        // calls this method, when a static field declared further down would still be null.
        string[] names = ["crate", "letter", "passanger", "rail", "prisoner", "package", "present"];
        return names.Select((name, index) => new Resource(regionId, firstId + index, name, 0, 1000, 1000, 1, 1, 1, 1));
    }
}
