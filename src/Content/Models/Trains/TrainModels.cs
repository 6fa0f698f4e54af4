namespace Orvel.Content;

/// <summary>Engines and wagons. Each faces +z with the middle of its wheelbase at the origin.</summary>
public static class TrainModels
{
    /// <summary>The name of the object at the top of every engine's chimney.</summary>
    public const string Stack = "Stack";

    public static Template<SceneObject> WagonEmpty { get; } = Wagon("Wagon", 2);

    public static Template<SceneObject> WagonLoaded { get; } = Wagon("Loaded wagon", 4);

    public static Template<SceneObject> Engine(int typeId) => ModelShelf.Template($"Engine {typeId}", model =>
    {
        model.Body.Box(default, new(4, 4, 10), Color.Hex(0x4C9A3F));
        model.Mark(Stack, new(0, 6, 3));
    });

    /// <summary>Any number gives an engine.</summary>
    public static Template<SceneObject> RivalEngine(int index) => Engine(index);

    private static Template<SceneObject> Wagon(string name, float height) =>
        ModelShelf.Template(name, model => model.Body.Box(default, new(4, height, 6.4f), Color.Hex(0xB98B55)));
}
