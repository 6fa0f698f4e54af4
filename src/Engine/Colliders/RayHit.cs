namespace Orvel.Engine;

/// <summary>Where a ray enters a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, float Distance);
