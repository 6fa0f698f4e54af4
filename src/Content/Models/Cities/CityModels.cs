namespace Orvel.Content;

/// <summary>The storage of a city and the few houses beside it, in the manner of their region.</summary>
public static class CityModels
{
    public static Template<SceneObject> Storage(int regionId, bool large) => ModelShelf.Template(
        $"{(large ? "Large storage" : "Storage")} {regionId}",
        model => Warehouses.Draw(model.Body, TownStyle.Of(regionId), large));

    public static Template<SceneObject> Town(int regionId, int cityId) => ModelShelf.Template(
        $"Town {regionId}.{cityId}",
        model => Townhouses.Draw(model, TownStyle.Of(regionId), cityId));
}
