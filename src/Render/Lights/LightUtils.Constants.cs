/*
 * Turns sorted lights and shadow cascades into the vectors and matrices that shaders read.
 * SetupLightConstants fills the values of one light by index, and SetupAdditionalLightConstants
 * calls it for each counted light but the main one, packing the results without gaps. Both take
 * indices into the sorted list, so CreateLightData must have run first. The shadow methods are
 * independent of the lights: the transform places a cascade in the same tile that
 * CreateShadowAtlasRect gives.
 */
namespace Orvel.Rendering.Pipeline;

public static partial class LightUtils
{
    /// <summary>
    /// The slope of the inner cone as a share of the outer one's, 0.71875. It applies to tangents,
    /// not to angles.
    /// </summary>
    private const float InnerConeShare = 46f / 64f;

    public static void SetPerFrameShaderConstants()
    {
        var scene = SceneLighting.Current;
        var ambient = scene.AmbientAverage.WithAlpha(1f).ToVector4();
        // The product scales all four components, so W carries the reflection intensity and not
        // the alpha of 1 set above.
        Graphics.Globals.SetVector(PerFrameBuffer.GlossyEnvironmentColor, ambient * scene.ReflectionIntensity);
        Graphics.Globals.SetColor(PerFrameBuffer.SubtractiveShadowColor, scene.SubtractiveShadowColor.Linear);
    }

    /// <summary>The shader vectors of one light; those of no light for an index below zero.</summary>
    public static void SetupLightConstants(
        in LightData lightData, List<VisibleLight> lights, int lightIndex, float exposureValue, out Vector4 lightPos,
        out Vector4 lightColor, out Vector4 lightDistanceAttenuation, out Vector4 lightSpotDir,
        out float lightTranslucencyContribution)
    {
        // Defaults go in first because the cases below overwrite only some parts: a directional
        // light keeps the default attenuation, and a point light keeps the default Z, W and spot
        // direction.
        lightPos = PipelineUtils.DefaultLightPosition;
        lightColor = PipelineUtils.DefaultLightColor;
        lightDistanceAttenuation = PipelineUtils.DefaultLightAttenuation;
        lightSpotDir = PipelineUtils.DefaultLightSpotDirection;
        lightTranslucencyContribution = PipelineUtils.DefaultLightTranslucencyContribution;
        if (lightIndex < 0)
        {
            return;
        }

        var light = lights[lightIndex];
        var subtractive = light.Light is { MixedLighting: MixedLighting.Subtractive, Shadows: not ShadowType.None };
        // X, Y and Z hold a direction towards a directional light, but a position for other types.
        // W is 0 only for a subtractive light that casts shadows.
        lightPos =
            new Vector4(light.Type == LightType.Directional ? -light.Forward : light.Position, subtractive ? 0f : 1f);
        lightColor = light.FinalColor.ToVector4() * exposureValue;
        lightTranslucencyContribution = light.Light.TranslucencyContribution();
        if (light.Type != LightType.Directional)
        {
            (lightDistanceAttenuation.X, lightDistanceAttenuation.Y) = RangeFade(light.Range);
        }

        if (light.Type == LightType.Spot)
        {
            lightSpotDir = new Vector4(-light.Forward, 0f);
            (lightDistanceAttenuation.Z, lightDistanceAttenuation.W) = ConeFade(light);
        }
    }

    public static void SetupAdditionalLightConstants(
        CullResults cullResults, in LightData lightData, float exposureValue, Vector4[] lightPositions,
        Vector4[] lightColors, Vector4[] lightAttenuations, Vector4[] lightSpotDirections,
        float[] lightTranslucencyContributions)
    {
        var slot = 0;
        // Slots must be numbered as in SetupAdditionalLightIndex: same order, same skipped main
        // light. With three lights and the main one at 0, lights 1 and 2 fill slots 0 and 1. The
        // arrays need room for every counted light, not just for TotalAdditionalLightsCount.
        for (var i = 0; lightData.TotalAdditionalLightsCount > 0 && i < Counted(cullResults.VisibleLights); i++)
        {
            if (i != lightData.MainLightIndex)
            {
                SetupLightConstants(
                    lightData, cullResults.VisibleLights, i, exposureValue, out lightPositions[slot],
                    out lightColors[slot], out lightAttenuations[slot], out lightSpotDirections[slot],
                    out lightTranslucencyContributions[slot]);
                slot++;
            }
        }
    }

    /// <summary>From the world to a cascade's tile in the atlas, with depth from 0 to 1.</summary>
    public static Matrix4x4 CreateShadowTransform(
        int cascadeIndex, int shadowResolution, int atlasWidth, int atlasHeight, Matrix4x4 view, Matrix4x4 proj)
    {
        if (Graphics.Current.Capabilities.ReversedDepth)
        {
            // Negates depth before the move to the unit cube, so that -1 ends at 1 and 1 at 0.
            proj *= Matrix4x4.CreateScale(1f, 1f, -1f);
        }

        var (tile, atlas) =
            (CreateShadowAtlasRect(cascadeIndex, shadowResolution), new Vector2(atlasWidth, atlasHeight));
        var toUnitCube = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        var toTile = Matrix4x4.CreateScale(new Vector3(tile.Size / atlas, 1f))
            * Matrix4x4.CreateTranslation(new Vector3(tile.Min / atlas, 0f));
        return view * proj * toUnitCube * toTile;
    }

    /// <summary>
    /// Tiles fill two columns, row by row: at a resolution of 1024, cascade 1 starts at (1024, 0)
    /// and cascade 2 at (0, 1024).
    /// </summary>
    public static Rect CreateShadowAtlasRect(int cascadeIndex, int shadowResolution) => new(
        shadowResolution * (cascadeIndex % 2), shadowResolution * (cascadeIndex / 2), shadowResolution,
        shadowResolution);

    /// <summary>
    /// The offset is 1 / 0.36, about 2.78, whatever the range. For a range of 10 the mobile scale
    /// is -1 / 36, so squared distance * scale + offset gives 1 at distance 8 and 0 at 10.
    /// Elsewhere the scale is the plain inverse square, 0.01.
    /// </summary>
    private static (float Scale, float Offset) RangeFade(float range)
    {
        var rangeSqr = range * range;
        var fadeRangeSqr = LightFadeRangeSqr * rangeSqr - rangeSqr;
        var scale = Graphics.Current.Capabilities.IsMobile ? 1f / fadeRangeSqr : 1f / Math.Max(0.0001f, rangeSqr);
        return (scale, -rangeSqr / fadeRangeSqr);
    }

    /// <summary>
    /// Cosine * scale + offset runs from 0 at the outer edge to 1 at the inner one. A 60 degree
    /// spot has cosines of 0.866 and 0.924, hence a scale of about 17.4 and an offset of about -15.
    /// The floor of 0.001 bounds the scale when the edges nearly meet.
    /// </summary>
    private static (float Scale, float Offset) ConeFade(in VisibleLight light)
    {
        const float ToHalfRadians = MathX.DegToRad / 2f;
        var cosOuter = MathF.Cos(light.SpotAngle * ToHalfRadians);
        var innerSlope = MathF.Tan((light.Light?.SpotAngle ?? light.SpotAngle) * ToHalfRadians) * InnerConeShare;
        var scale = 1f / Math.Max(0.001f, MathF.Cos(MathF.Atan(innerSlope)) - cosOuter);
        return (scale, -cosOuter * scale);
    }
}
