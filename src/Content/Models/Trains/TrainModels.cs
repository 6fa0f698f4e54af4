/*
 * Offers wagons and engines as templates, pairing a shelf name with a drawing method. The wagons
 * are made once as static properties, while engines are asked for by number. Player engines and
 * rivals treat that number differently: the first must be in range, the second wraps around.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>Engines and wagons. Each faces +z with the middle of its wheelbase at the origin.</summary>
public static class TrainModels
{
    /// <summary>The name of the object at the top of every engine's chimney.</summary>
    public const string Stack = "Stack";

    /// <summary>
    /// The order is the numbering: type 1 is Pioneer and type 5 Colossus, so inserting an engine in
    /// the middle renumbers those after it.
    /// </summary>
    private static readonly Action<Model>[] EnginesByType =
        [Engines.Pioneer, Engines.Mustang, Engines.Prospector, Engines.Thunderbird, Engines.Colossus];

    /// <summary>Colours that none of the player's engines wear.</summary>
    private static readonly Color[] RivalLiveries =
        [Color.Hex(0x9552D0), Color.Hex(0x1FB5AE), Color.Hex(0xE8559B), Color.Hex(0xE9EDF2)];

    public static Template<SceneObject> WagonEmpty { get; } = ModelShelf.Template("Wagon", model => Wagon(model.Body));

    public static Template<SceneObject> WagonLoaded { get; } = ModelShelf.Template("Loaded wagon", LoadedWagon);

    /// <summary>
    /// Types count from 1. The array is read at once, so 0 or 6 throws here and not later, when the
    /// template is used.
    /// </summary>
    public static Template<SceneObject> Engine(int typeId) =>
        ModelShelf.Template($"Engine {typeId}", EnginesByType[typeId - 1]);

    /// <summary>Any number gives an engine.</summary>
    public static Template<SceneObject> RivalEngine(int index)
    {
        // The cast keeps the remainder from going negative: -1 becomes 4294967295, which gives 3.
        // The shelf name uses the result, so 1 and 5 share one name.
        var livery = (int)((uint)index % RivalLiveries.Length);
        return ModelShelf.Template($"Rival engine {livery}", model => Engines.Rival(model, RivalLiveries[livery]));
    }

    /// <summary>
    /// Returns the kit so that the loaded wagon can go on drawing over the same base.
    /// </summary>
    private static MeshKit Wagon(MeshKit kit) => kit
        .Axles(Red, 0.95f, -1.9f, 1.9f).Box(new(0, 1.1f, 0), new(0.8f, 0.5f, 7.2f), Soot)
        .Box(new(0, 1.4f, 0), new(3.6f, 0.7f, 5.9f), Timber, top: Bark)
        .Box(new(0, 1.4f, 2.85f), new(3, 2.1f, 0.5f), Plank, top: Sand)
        .Box(new(0, 1.4f, -2.85f), new(3, 2.1f, 0.5f), Plank, top: Sand)
        .BothSides(() => kit.Box(new(1.75f, 1.4f, 0), new(0.5f, 2.1f, 6.2f), Plank, top: Sand)
            .Box(new(2, 1.4f, 1.9f), new(0.2f, 2, 0.5f), Slate).Box(new(2, 1.4f, -1.9f), new(0.2f, 2, 0.5f), Slate));

    private static void LoadedWagon(Model model)
    {
        var kit = Wagon(model.Body);
        // Lays the barrel along the wagon: its axis starts at z -2.9 and its length of 5.8 ends at
        // 2.9, which centres it.
        using var lying = kit.Along(new(0, 3.5f, -2.9f), new(0, 3.5f, 0));
        kit.Lathe(default, 8, Color.Hex(0xFFF4CF), [(1.2f, 0), (2, 0.7f), (2.1f, 2.9f), (2, 5.1f), (1.2f, 5.8f)])
            .Beam(new(0, 1.5f, 0), new(0, 1.85f, 0), 3.05f, Timber, sides: 8)
            .Beam(new(0, 3.95f, 0), new(0, 4.3f, 0), 3.05f, Timber, sides: 8);
    }
}
