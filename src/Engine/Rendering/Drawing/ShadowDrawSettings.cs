namespace Orvel.Engine;

/// <summary>
/// Whose shadows are drawn, by the light's index in culling order, and for which part of the world; with a filter,
/// only the casters that it accepts.
/// </summary>
public readonly record struct ShadowDrawSettings(
    CullResults Culled, int LightIndex, Vector4 CullingSphere = default, Predicate<MeshRenderer>? Only = null);
