/*
 * Divides one atlas texture into square tiles, one per shadow cascade, and derives the matrices
 * and constants that go with them. CreateShadowSettings fixes the atlas and tile sizes;
 * SetupCascadeShadows then fits each cascade to the main light and fills the caller's array
 * through Place. SetupShadowReceiverConstants reads the depth scales from that array, so it must
 * run after the array is filled. Nothing is kept here between calls: results go to the return
 * value, the arrays and the light data passed in.
 */
namespace Orvel.Rendering.Pipeline;

/// <summary>Lays the main light's cascades out in the atlas, and works out what receivers need to read it.</summary>
public static class ShadowUtils
{
    /// <summary>
    /// The vector that ShadowPower returns has this many components, one for each cascade.
    /// </summary>
    public const int MaxShadowCascadeCount = 4;

    private const float ScissorInset = 4f;

    public static ShadowSettings CreateShadowSettings(OrvelPipelineAsset asset)
    {
        var cascades = asset.CascadeCount;
        var width = asset.ShadowAtlasResolution;
        // Two tiles side by side need only half the height: 4096 by 2048 holds two of 2048.
        var height = cascades == 2 ? width / 2 : width;
        var tile = TileResolution(width, height, cascades);
        var format = GetShadowRenderTextureFormat();
        // An unsupported format is only logged; the settings are still built with it.
        if (!format.IsSupported())
        {
            EngineLog.Error($"Unsupported render texture format: {format}");
        }

        return new ShadowSettings
        {
            AtlasWidth = width,
            AtlasHeight = height,
            TileResolution = tile,
            MaxShadowDistance = asset.shadowDistance,
            CascadeCount = cascades,
            CascadeSplits = cascades switch
            {
                1 => new Vector3(1f, 0f, 0f),
                2 => new Vector3(asset.cascade2Split, 1f, 0f),
                _ => asset.cascade4Split,
            },
            NearPlaneOffset = asset.shadowNearPlaneOffset,
            TexelSize = new Vector4(1f / width, 1f / height, width, height),
            // Casters keep the highest closeness, so the map needs no depth of its own to keep the nearest.
            ShadowMapDesc = new TargetDescription(width, height, format),
            ShadowFilterDesc = new TargetDescription(width, height, format),
        };
    }

    /// <summary>
    /// Half floats are preferred, then 16-bit. RFloat is returned without being tested, so the
    /// caller checks the result itself.
    /// </summary>
    public static TargetFormat GetShadowRenderTextureFormat() =>
        TargetFormat.RHalf.IsSupported() ? TargetFormat.RHalf
        : TargetFormat.R16.IsSupported() ? TargetFormat.R16
        : TargetFormat.RFloat;

    /// <summary>
    /// Fills the cascades; the camera keeps its shadows only if there are casters and every cascade fits.
    /// </summary>
    public static void SetupCascadeShadows(
        ref RenderData renderData, ShadowCascadeData[] cascades, ShadowSettings settings)
    {
        // A ref local, so that changes to the flag below reach the caller's data.
        ref var lights = ref renderData.LightData;
        if (lights.MainLightIndex == -1 || !lights.MainLightShadows)
        {
            return;
        }

        // Cleared first so that each early return below leaves shadows off; only a complete run of
        // the loop sets it again.
        lights.MainLightShadows = false;
        if (renderData.CullResults.ShadowCasterBounds(lights.MainLightUnsortedIndex) is null)
        {
            return;
        }

        for (var i = 0; i < cascades.Length; i++)
        {
            var fitted = renderData.CullResults.ComputeCascade(
                lights.MainLightUnsortedIndex, i, cascades.Length, settings.CascadeSplits, settings.TileResolution,
                settings.NearPlaneOffset);
            if (fitted is not { } cascade)
            {
                // Cascades before this one are already overwritten and later ones keep their old
                // contents, so the array is of use only while the flag is set.
                return;
            }

            // Cascade 0 must be placed first, as the others are measured against its projection.
            // With M33 of -0.02 there and -0.005 here, the ranges are 100 and 400 and the scale is
            // 4.
            cascades[i] = Place(cascade, i, settings);
            // A projection's depth range is -2 / M33.
            cascades[i].ShadowDepthRangeScale = cascades[0].ShadowProjectionMatrix.M33 / cascade.Projection.M33;
        }

        lights.MainLightShadows = true;
    }

    public static void SetupShadowReceiverConstants(
        in VisibleLight shadowLight, Vector4[] shadowOffsets, ShadowCascadeData[] shadowCascades,
        out Vector4 shadowMapSize, out Vector4 shadowPower, out float shadowStrength, int shadowAtlasResolution)
    {
        var texel = 1f / shadowAtlasResolution;
        for (var corner = 0; corner < 4; corner++)
        {
            // Gives the four diagonal half-texel offsets, in the order (-,-), (+,-), (-,+), (+,+).
            // The array needs room for four.
            shadowOffsets[corner] = new Vector4(corner % 2 - 0.5f, corner / 2 - 0.5f, 0f, 0f) * texel;
        }

        shadowMapSize = new Vector4(texel, texel, shadowAtlasResolution, shadowAtlasResolution);
        shadowPower = ShadowPower(shadowLight, shadowCascades);
        shadowStrength = shadowLight.Light!.ShadowStrength;
    }

    /// <summary>The light's shadow power for each cascade, scaled so that it is the same in the world.</summary>
    internal static Vector4 ShadowPower(in VisibleLight light, ShadowCascadeData[] cascades)
    {
        // A light that is missing, or has no OrvelLightEx, gets the default power in all four
        // components.
        var power =
            new Vector4(light.Light?.SceneObject.Get<OrvelLightEx>()?.ShadowPower ?? OrvelLightEx.DefaultShadowPower);
        for (var i = 0; i < cascades.Length; i++)
        {
            // A gap of 10 units is 0.1 of a range of 100 but 0.025 of a range of 400; a scale of 4
            // makes power times depth equal in both. Components past the last cascade stay
            // unscaled.
            power[i] *= cascades[i].ShadowDepthRangeScale;
        }

        return power;
    }

    private static int TileResolution(int width, int height, int cascades)
    {
        // Also ends a width of 0 here, whose logarithm is negative infinity, before it can reach
        // the divisions below.
        if (MathF.Log(width) < cascades)
        {
            EngineLog.Error(
                $"Cannot fit {cascades} tiles into current shadowmap atlas of size ({width}, {height}). "
                + "ShadowMap Resolution set to zero.");
            return 0;
        }

        var tile = width;
        // Halves the tile until enough fit, working in integers from left to right. For four
        // cascades in 4096 by 4096, a tile of 4096 gives 1 and one of 2048 gives 2 * 4096 / 2048 =
        // 4, so 2048 is taken.
        while (width / tile * height / tile < cascades)
        {
            tile >>= 1;
        }

        return tile;
    }

    /// <summary>
    /// Leaves ShadowDepthRangeScale at 0 for the caller to fill in. The scissor is inset on every
    /// side, so a tile of 2048 is drawn only in its inner 2040 texels.
    /// </summary>
    private static ShadowCascadeData Place(in ShadowCascade cascade, int index, ShadowSettings settings)
    {
        var tile = LightUtils.CreateShadowAtlasRect(index, settings.TileResolution);
        return new ShadowCascadeData
        {
            WorldToShadow = LightUtils.CreateShadowTransform(
                index, settings.TileResolution, settings.AtlasWidth, settings.AtlasHeight, cascade.View,
                cascade.Projection),
            ShadowAtlasViewport = tile,
            ShadowAtlasScissorRect =
                Rect.Between(tile.Min + new Vector2(ScissorInset), tile.Max - new Vector2(ScissorInset)),
            CullingSphere = cascade.CullingSphere,
            ShadowProjectionMatrix = cascade.Projection,
            ShadowViewMatrix = cascade.View,
        };
    }
}
