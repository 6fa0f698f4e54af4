namespace Orvel.Engine;

/// <summary>What a draw asks for each object. Scenes hold no baked light, so only lights come of it.</summary>
[Flags]
public enum PerObjectData
{
    None = 0,
    LightProbe = 1,
    ReflectionProbes = 2,
    Lightmaps = 8,

    /// <summary>Which additional lights reach the object, eight at most.</summary>
    LightIndices = 64,
    ShadowMask = 1024,
}
