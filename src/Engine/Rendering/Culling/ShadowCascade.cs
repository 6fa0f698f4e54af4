namespace Orvel.Engine;

/// <summary>A light's view of one slice of a camera's range, and the sphere (centre, radius) it covers.</summary>
public readonly record struct ShadowCascade(Matrix4x4 View, Matrix4x4 Projection, Vector4 CullingSphere);
