namespace Orvel.Engine;

/// <summary>What one camera sees. The same object is filled again by every cull.</summary>
public sealed class CullResults
{
    private readonly List<VisibleLight> lightsAsFound = [];
    private readonly List<(MeshRenderer Renderer, Bounds Bounds)> allCasters = [];
    private readonly List<(MeshRenderer Renderer, Bounds Bounds)> casters = [];
    private CullingParameters parameters;
    private Frustum frustum;
    private (float Lowest, float Highest) receivers;
    private int? castersLight;

    /// <summary>
    /// Directional lights first. A pipeline may sort this; light indices keep to the order it came in.
    /// </summary>
    public List<VisibleLight> VisibleLights { get; } = [];

    /// <summary>By light index, the slot that the light has among the shaders' additional lights, or -1.</summary>
    public List<int> LightSlots { get; } = [];

    internal List<(MeshRenderer Renderer, Bounds Bounds)> Renderers { get; } = [];

    /// <summary>The renderers in sight, with the boxes around them.</summary>
    public IReadOnlyList<(MeshRenderer Renderer, Bounds Bounds)> VisibleRenderers => Renderers;

    /// <summary>The height of the bottom of the lowest opaque receiver of shadows, seen or not.</summary>
    public float LowestReceiver => receivers.Lowest;

    /// <summary>
    /// The box around all whose shadows from a light can be seen; none when there are no such casters.
    /// </summary>
    public Bounds? ShadowCasterBounds(int lightIndex)
    {
        Bounds? all = null;
        foreach (var (_, bounds) in CastersOf(lightIndex))
        {
            all = all?.Including(bounds) ?? bounds;
        }

        return all;
    }

    /// <summary>A directional light's view of one split of the camera's range; none when it cannot be had.</summary>
    public ShadowCascade? ComputeCascade(
        int lightIndex, int split, int splitCount, Vector3 ratios, int resolution, float nearOffset)
    {
        var (near, far) = CascadeFitting.RangeOver(parameters, receivers.Lowest, receivers.Highest);
        if (LightAt(lightIndex) is not { Type: LightType.Directional } light
            || resolution <= 2 * CascadeFitting.Border || far <= near)
        {
            return null;
        }

        var start = float.Lerp(near, far, split == 0 ? 0f : ratios[split - 1]);
        var end = float.Lerp(near, far, split == splitCount - 1 ? 1f : ratios[split]);
        return CascadeFitting.Fit(parameters.Camera, start, end, light.Forward, resolution, nearOffset);
    }

    internal VisibleLight LightAt(int lightIndex) => lightsAsFound[lightIndex];

    internal void Gather(Graphics graphics, in CullingParameters wanted)
    {
        parameters = wanted;
        frustum = new Frustum(wanted.Camera.ViewMatrix * wanted.Camera.ProjectionMatrix);
        GatherRenderers(graphics.Renderers);
        lightsAsFound.Clear();
        LightSlots.Clear();
        GatherLights(graphics.Lights, directional: true);
        GatherLights(graphics.Lights, directional: false);
        VisibleLights.Clear();
        VisibleLights.AddRange(lightsAsFound);
    }

    /// <summary>One bit for the slot of each additional light that reaches a renderer.</summary>
    internal uint LightSlotsOf(MeshRenderer renderer, in Bounds bounds)
    {
        var slots = 0u;
        for (var i = 0; i < lightsAsFound.Count; i++)
        {
            var light = lightsAsFound[i];
            var gap = Vector3.Distance(light.Position, Vector3.Clamp(light.Position, bounds.Min, bounds.Max));
            if (LightSlots[i] is >= 0 and < 32 && renderer.IsOn(light.Light!.CullingMask)
                && (light.Type == LightType.Directional || gap < light.Range))
            {
                slots |= 1u << LightSlots[i];
            }
        }

        return slots;
    }

    /// <summary>The casters whose shadows from a light can be seen, with the boxes around them.</summary>
    public IReadOnlyList<(MeshRenderer Renderer, Bounds Bounds)> ShadowCasters(int lightIndex) => CastersOf(lightIndex);

    internal List<(MeshRenderer Renderer, Bounds Bounds)> CastersOf(int lightIndex)
    {
        if (castersLight == lightIndex)
        {
            return casters;
        }

        castersLight = lightIndex;
        casters.Clear();
        var light = LightAt(lightIndex);
        foreach (var caster in allCasters)
        {
            // A shadow ends where it meets the lowest thing that can receive it.
            var drop = Math.Max(caster.Bounds.Max.Y - receivers.Lowest, 0f);
            var length = light.Forward.Y < -0.01f ? drop / -light.Forward.Y : parameters.Camera.FarClip;
            if (caster.Renderer.IsOn(light.Light!.CullingMask)
                && frustum.Touches(caster.Bounds, light.Forward * length))
            {
                casters.Add(caster);
            }
        }

        return casters;
    }

    private void GatherRenderers(List<MeshRenderer> renderers)
    {
        Renderers.Clear();
        allCasters.Clear();
        castersLight = null;
        receivers = (float.MaxValue, float.MinValue);
        foreach (var renderer in renderers)
        {
            if (renderer is not { Mesh: { TriangleCount: > 0, IsDestroyed: false }, Material.IsDestroyed: false }
                || !renderer.IsOn(parameters.Camera.CullingMask))
            {
                continue;
            }

            var bounds = renderer.Bounds;
            if (frustum.Touches(bounds))
            {
                Renderers.Add((renderer, bounds));
            }

            if (renderer.CastShadows)
            {
                allCasters.Add((renderer, bounds));
            }

            // Seen or not, so that panning does not change the cascades.
            if (renderer.ReceiveShadows && QueueRange.Opaque.Contains(renderer.Material.Queue))
            {
                receivers = (Math.Min(receivers.Lowest, bounds.Min.Y), Math.Max(receivers.Highest, bounds.Max.Y));
            }
        }
    }

    private void GatherLights(List<Light> lights, bool directional)
    {
        foreach (var light in lights)
        {
            var reach = Bounds.Around(light.Transform.Position, new Vector3(light.Range * 2f));
            if (light.Type == LightType.Directional ? directional : !directional && frustum.Touches(reach))
            {
                LightSlots.Add(lightsAsFound.Count);
                lightsAsFound.Add(VisibleLight.Of(light));
            }
        }
    }
}
