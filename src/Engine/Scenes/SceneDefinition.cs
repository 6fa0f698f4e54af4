namespace Orvel.Engine;

/// <summary>A scene that can be loaded by name.</summary>
/// <param name="Build">Builds and wires the scene under its root, like a template.</param>
/// <param name="Prepare">Makes the scene's heavy assets on a worker thread; it must not touch scene objects.</param>
public sealed record SceneDefinition(string Name, Action<SceneObject> Build, Action? Prepare = null);
