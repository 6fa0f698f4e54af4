/*
 * Sorts a camera's visible lights, chooses the main light and derives the counts and keywords that
 * the shaders depend on. CreateLightData comes first: it reorders the caller's list and fills a
 * map from each sorted index to the index before sorting. SetupAdditionalLightIndex then uses that
 * map to write slots back in the original order, while SetShaderKeywords needs only the resulting
 * LightData. Sorting borrows static state, so calls must not overlap.
 */
using System.Runtime.InteropServices;

namespace Orvel.Rendering.Pipeline;

/// <summary>Gives the visible lights their roles and turns them into shader values. Only the first 16 count.</summary>
public static partial class LightUtils
{
    public const int MaxVertexLights = 4;
    public const int MaxPerObjectLights = 8;
    public const int MaxVisibleLights = 16;
    /// <summary>
    /// Squared, so that it scales squared distances: the fade starts at 80% of the range.
    /// </summary>
    public const float LightFadeRangeSqr = 0.8f * 0.8f;

    /// <summary>
    /// Holds each light's index before sorting, but only during SortLights.
    /// </summary>
    private static readonly Dictionary<VisibleLight, int> visibleLightsIndexLoopup = new(MaxVisibleLights);
    private static readonly LightComparer defaultLightComparer = new();
    /// <summary>
    /// Kept in a field so that sorting with the default comparer creates no delegate per call.
    /// </summary>
    private static readonly Comparison<VisibleLight> defaultOrder = defaultLightComparer.Compare;

    /// <summary>Sorts the lights in place, picks the main one and counts the others.</summary>
    public static LightData CreateLightData(
        Camera camera, List<VisibleLight> visibleLights, int maxPixelLights, bool supportVertexLight,
        bool isShadowsEnabled, int[] sortedLightIndexLookupTarget, ILightComparer? lightComparer)
    {
        SortLights(camera, visibleLights, maxPixelLights, sortedLightIndexLookupTarget, lightComparer);
        var main = GetMainLight(visibleLights, maxPixelLights, isShadowsEnabled);
        var pixelCount = Math.Min(visibleLights.Count, maxPixelLights);
        // Vertex lights are those left over after the pixel lights, within the limit per object.
        // With 6 lights and 4 pixel lights there are min(6, 8) - 4 = 2; with 20 lights there are
        // 4.
        var vertexCount = supportVertexLight
            ? Math.Clamp(Math.Min(visibleLights.Count, MaxPerObjectLights) - pixelCount, 0, MaxVertexLights)
            : 0;
        // The main light takes one of the pixel lights. GetMainLight returns -1 when there are no
        // lights or no pixel lights are allowed, so this cannot fall below zero.
        var additional = main < 0 ? pixelCount : pixelCount - 1;
        var data = new LightData
        {
            PixelAdditionalLightsCount = additional,
            TotalAdditionalLightsCount = additional + vertexCount,
            MainLightIndex = main,
            MixedLightingSetup = MixedLightingOf(visibleLights, pixelCount),
            MainLightDirection = new Vector4(0f, -1f, 0f, 0f),
            MainLightCullingMask = -1,
        };
        if (main >= 0)
        {
            // Not null, since GetMainLight never returns the index of an entry without a Light.
            var light = visibleLights[main].Light!;
            data.MainLightShadows = isShadowsEnabled && light.Shadows != ShadowType.None;
            data.MainLightDirection = new Vector4(-visibleLights[main].Forward, 0f);
            data.MainLightUnsortedIndex = sortedLightIndexLookupTarget[main];
            data.MainLightCullingMask = light.CullingMask;
        }

        return data;
    }

    public static void SortLights(
        Camera camera, List<VisibleLight> visibleLights, int maxPixelLights, int[] sortedLightIndexLookupTarget,
        ILightComparer? lightComparer)
    {
        // Starts as the identity, which is already the right map if the early return below leaves
        // the list unsorted.
        for (var i = 0; i < sortedLightIndexLookupTarget.Length; i++)
        {
            sortedLightIndexLookupTarget[i] = i;
        }

        if (Math.Min(visibleLights.Count, maxPixelLights) < 2)
        {
            return;
        }

        for (var i = 0; i < visibleLights.Count; i++)
        {
            // Must be recorded before the sort, which loses the old order. If A, B, C becomes C,
            // A, B, the map reads 2, 0, 1.
            visibleLightsIndexLoopup[visibleLights[i]] = i;
        }

        (lightComparer ?? defaultLightComparer).CurrentCamera = camera;
        visibleLights.Sort(lightComparer is null ? defaultOrder : lightComparer.Compare);
        for (var i = 0; i < Counted(visibleLights); i++)
        {
            sortedLightIndexLookupTarget[i] = visibleLightsIndexLoopup[visibleLights[i]];
        }

        // Both are static, and would keep the scene in memory.
        visibleLightsIndexLoopup.Clear();
        defaultLightComparer.CurrentCamera = null;
    }

    /// <summary>The index of the first directional light, one with shadows if there is any; -1 for none.</summary>
    public static int GetMainLight(List<VisibleLight> visibleLights, int maxPixelLights, bool isShadowsEnabled)
    {
        var first = -1;
        // The search ends at the first entry without a Light, so nothing behind it can become the
        // main light. Given a point light, a directional one without shadows and one with them,
        // the result is 2, or 1 if shadows are disabled.
        for (var i = 0; maxPixelLights > 0 && i < Counted(visibleLights) && visibleLights[i].Light is { } light; i++)
        {
            if (visibleLights[i].Type != LightType.Directional)
            {
                continue;
            }

            if (isShadowsEnabled && light.Shadows != ShadowType.None)
            {
                return i;
            }

            first = first < 0 ? i : first;
        }

        return first;
    }

    /// <summary>Tells the culling results the slot of each light in the arrays of additional lights.</summary>
    public static void SetupAdditionalLightIndex(
        CullResults cullResults, in LightData lightData, int[] sortedLightIndexMap)
    {
        if (lightData.TotalAdditionalLightsCount <= 0)
        {
            return;
        }

        // Lights that get no slot below, the main one and those past the sixteenth, must read -1
        // rather than a slot from an earlier call.
        CollectionsMarshal.AsSpan(cullResults.LightSlots).Fill(-1);
        var slot = 0;
        for (var i = 0; i < Counted(cullResults.VisibleLights); i++)
        {
            if (i != lightData.MainLightIndex)
            {
                // LightSlots follows the order before sorting. With the map 2, 0, 1 and the main
                // light at 0, entries 0 and 1 get slots 0 and 1, and entry 2 stays at -1.
                cullResults.LightSlots[sortedLightIndexMap[i]] = slot++;
            }
        }
    }

    /// <summary>
    /// Sets each keyword on or off explicitly, so nothing lingers from an earlier camera. Shadows
    /// and CascadedShadows exclude each other. VertexLights is on when the total exceeds the pixel
    /// lights, as with 5 against 3.
    /// </summary>
    public static void SetShaderKeywords(CommandBuffer cmd, in LightData lightData, bool hasCascades)
    {
        var (mixed, total) = (lightData.MixedLightingSetup, lightData.TotalAdditionalLightsCount);
        cmd.SetKeyword(PipelineKeywords.AdditionalPixelLights, total > 0);
        cmd.SetKeyword(PipelineKeywords.MixedSubtractive, mixed == MixedLightingSetup.Subtractive);
        cmd.SetKeyword(
            PipelineKeywords.MixedShadowMask,
            mixed == MixedLightingSetup.ShadowMask && Graphics.Current.DistanceShadowMask);
        cmd.SetKeyword(PipelineKeywords.VertexLights, total > lightData.PixelAdditionalLightsCount);
        cmd.SetKeyword(PipelineKeywords.Shadows, lightData.MainLightShadows && !hasCascades);
        cmd.SetKeyword(PipelineKeywords.CascadedShadows, lightData.MainLightShadows && hasCascades);
    }

    private static int Counted(List<VisibleLight> lights) => Math.Min(lights.Count, MaxVisibleLights);

    /// <summary>
    /// The last light with shadows and one of the two mixed modes decides. Lights without shadows,
    /// and entries without a Light, leave the earlier result alone.
    /// </summary>
    private static MixedLightingSetup MixedLightingOf(List<VisibleLight> lights, int pixelCount)
    {
        var setup = MixedLightingSetup.None;
        for (var i = 0; i < pixelCount; i++)
        {
            setup = lights[i].Light switch
            {
                { Shadows: ShadowType.None } => setup,
                { MixedLighting: MixedLighting.Subtractive } => MixedLightingSetup.Subtractive,
                { MixedLighting: MixedLighting.ShadowMask } => MixedLightingSetup.ShadowMask,
                _ => setup,
            };
        }

        return setup;
    }
}
