using System.Collections.Concurrent;

namespace Orvel.Content;

/// <summary>Keeps every model that has been drawn, so that all its copies share their meshes.</summary>
internal static class ModelShelf
{
    private static readonly ConcurrentDictionary<string, Model> Models = new();

    public static Model Get(string name, Action<Model> draw) => Models.GetOrAdd(name, _ => new Model(name, draw));

    /// <summary>A template that draws its model when it is first used.</summary>
    public static Template<SceneObject> Template(string name, Action<Model> draw) =>
        parent => Get(name, draw).Place(parent);
}
