namespace Orvel.Content;

/// <summary>The storage of a city and the few houses beside it, in the manner of their region.</summary>
public static class CityModels
{
    public static Template<SceneObject> Storage(int regionId, bool large) =>
        ModelShelf.Template($"Storage {regionId} {large}", model => Hall(model, large ? 22 : 18));

    public static Template<SceneObject> Town(int regionId, int cityId) =>
        ModelShelf.Template($"Town {regionId} {cityId}", model => Hall(model, 8));

    private static void Hall(Model model, float size) => model.Body.Box(default, new(size, 8, size), Color.Hex(0xF6E9CC))
        .Roof(new(0, 8, 0), new(size + 2, 5, size + 2), Color.Hex(0xC8452F));
}
