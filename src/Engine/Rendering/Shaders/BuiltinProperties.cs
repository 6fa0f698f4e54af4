namespace Orvel.Engine;

/// <summary>The shader values and keywords that the engine itself provides, whatever the pipeline.</summary>
internal static class BuiltinProperties
{
    public static readonly PropertyId MainTex = "_MainTex";
    public static readonly PropertyId View = "_View";
    public static readonly PropertyId ViewProjection = "_ViewProjection";
    public static readonly PropertyId CameraPosition = "_CameraPosition";

    /// <summary>The near plane, the far plane, and 1 for an orthographic camera.</summary>
    public static readonly PropertyId CameraClip = "_CameraClip";
    public static readonly PropertyId Seconds = "_Seconds";
    public static readonly PropertyId AmbientSky = "_AmbientSky";
    public static readonly PropertyId AmbientGround = "_AmbientGround";
    public static readonly PropertyId ObjectLightSlots = "_ObjectLightSlots";
    public static readonly PropertyId ObjectLightCount = "_ObjectLightCount";
    public static readonly Keywords ReceivesShadows = "_RECEIVE_SHADOWS";
    public static readonly Keywords HasObjectLights = "_OBJECT_LIGHTS";
}
