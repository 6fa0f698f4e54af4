namespace Orvel.Rendering.Pipeline;

/// <summary>The kinds of thing for which a default material can be asked.</summary>
public enum DefaultMaterialType
{
    Standard,
    Particle,
    Terrain,
    EngineBuiltinDefault,
}
