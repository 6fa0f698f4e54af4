namespace Orvel.Engine;

/// <summary>A light's view of one slice of what a camera sees, and the sphere (centre, radius) that it covers.</summary>
public readonly record struct ShadowCascade(Matrix4x4 View, Matrix4x4 Projection, Vector4 CullingSphere);
