namespace Orvel.Engine;

/// <summary>Whose shadows are drawn, by the light's index in culling order, and for which part of the world.</summary>
public readonly record struct ShadowDrawSettings(CullResults Culled, int LightIndex, Vector4 CullingSphere = default);
