namespace Orvel.Engine;

/// <summary>Builds and wires an object tree under a parent and answers the part that its user talks to.</summary>
public delegate T Template<out T>(SceneObject parent);
