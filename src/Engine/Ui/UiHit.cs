namespace Orvel.Engine;

/// <summary>An element under a screen point. The distance is from the camera, and zero on a screen canvas.</summary>
public readonly record struct UiHit(SceneObject SceneObject, float Distance);
