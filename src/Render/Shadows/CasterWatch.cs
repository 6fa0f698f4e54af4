using System.Runtime.InteropServices;

namespace Orvel.Rendering.Pipeline;

/// <summary>Tells the renderers that have stood still for a while from those that move or have just moved.</summary>
public sealed class CasterWatch
{
    /// <summary>How long a caster that has moved must keep still before it counts as still again.</summary>
    public const int SettlingFrames = 30;

    private readonly Dictionary<MeshRenderer, Sighting> sightings = [];
    private readonly List<MeshRenderer> forgotten = [];
    private long frame;

    /// <summary>Notes how each renderer of this frame looks.</summary>
    public void Watch(IReadOnlyList<(MeshRenderer Renderer, Bounds Bounds)> casters)
    {
        frame++;
        foreach (var (renderer, _) in casters)
        {
            var look = Look.Of(renderer);
            ref var seen = ref CollectionsMarshal.GetValueRefOrAddDefault(sightings, renderer, out var known);
            // One never seen before, such as a building just put up, has nothing to have moved from.
            seen = known && seen.Look == look ? seen with { LastSeen = frame }
                : new Sighting(look, known ? frame : frame - SettlingFrames, frame);
        }

        // Nor is one out of sight kept, which may have been destroyed with its whole scene.
        if (sightings.Count > casters.Count)
        {
            ForgetUnseen();
        }
    }

    public void Clear() => sightings.Clear();

    /// <summary>
    /// Whether a caster watched in this frame has looked the same for the last settling frames. One that comes back
    /// into sight counts as new.
    /// </summary>
    public bool IsStill(MeshRenderer renderer) =>
        sightings.TryGetValue(renderer, out var seen) && frame - seen.StillSince >= SettlingFrames;

    private void ForgetUnseen()
    {
        foreach (var (renderer, seen) in sightings)
        {
            if (seen.LastSeen != frame)
            {
                forgotten.Add(renderer);
            }
        }

        forgotten.ForEach(renderer => sightings.Remove(renderer));
        forgotten.Clear();
    }

    private readonly record struct Sighting(Look Look, long StillSince, long LastSeen);

    /// <summary>All that a renderer and its shadow are drawn from.</summary>
    private readonly record struct Look(
        Matrix4x4 Placement, Mesh? Mesh, int MeshRevision, Mesh? ShadowMesh, int ShadowMeshRevision,
        Material? Material, long Values, long MaterialValues, Keywords MaterialKeywords, int Queue, int Layer,
        bool ReceivesShadows)
    {
        public static Look Of(MeshRenderer renderer) => new(
            renderer.Transform.LocalToWorld, renderer.Mesh, renderer.Mesh?.Revision ?? 0, renderer.ShadowMesh,
            renderer.ShadowMesh?.Revision ?? 0, renderer.Material, renderer.Properties.Changes,
            renderer.Material?.Properties.Changes ?? 0, renderer.Material?.Keywords ?? default, renderer.Material?.Queue ?? 0,
            renderer.SceneObject.Layer, renderer.ReceiveShadows);
    }
}
