using System.ComponentModel;

namespace Orvel.Rendering.Pipeline;

/// <summary>What the debug view shows.</summary>
public enum DebugDrawMode
{
    Default,
    [Description("Surface/Albedo")] Albedo,
    [Description("Surface/Normals")] Normals,
    [Description("Surface/UV")] UV,
    [Description("Surface/Vertex Color")] VertexColors,
    [Description("Surface/Roughness")] Roughness,
    [Description("Surface/Metallic")] Metallic,
    [Description("Surface/Occlusion")] Occlusion,
    [Description("Surface/Thickness")] Thickness,
    [Description("Environment/Shadow Cascades")] ShadowMapCoordinate,
    [Description("Environment/Lighting")] Lighting,
    [Description("Environment/Fog")] Fog,
    [Description("Environment/Focus")] Focus,

    // A division slash, which a menu does not take for another level.
    [Description("Validation/PBR Albedo\u2215Reflectivity")] PBRValidation,
}
