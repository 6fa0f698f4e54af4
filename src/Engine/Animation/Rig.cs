/*
 * Applies a playhead's clip and time to a tree of scene objects. The constructor wraps every
 * object whose name the given clips key in a Part, which records its local pose at that moment, so
 * build the rig before anything moves them. Pose then works from that record, not from the current
 * transform, so offsets never pile up between frames.
 */
namespace Orvel.Engine;

/// <summary>The objects that a set of clips moves, with the pose in which each was built.</summary>
internal sealed class Rig
{
    private readonly List<Part> parts = [];

    public Rig(SceneObject root, IEnumerable<Clip> clips)
    {
        foreach (var tracks in clips.SelectMany(clip => clip.Parts).GroupBy(pair => pair.Key, pair => pair.Value))
        {
            var found = Tree(root).Where(candidate => candidate.Name == tracks.Key).ToList();
            if (found.Count == 0)
            {
                throw new InvalidOperationException($"\"{root}\" has no part \"{tracks.Key}\" to animate.");
            }

            // Asked across all the clips, because a part that one clip fades or hides must be
            // reset while another plays.
            var fades = tracks.Any(keys => keys.Has(ClipChannel.Alpha));
            var hides = tracks.Any(keys => keys.Has(ClipChannel.Shown));
            parts.AddRange(found.Select(target => new Part(target, fades, hides)));
        }
    }

    /// <summary>Shows a clip at a time; what the clip has no keys for goes back to its built pose.</summary>
    public void Pose(Playhead playhead)
    {
        foreach (var part in parts)
        {
            part.Pose(playhead.Clip.Parts.GetValueOrDefault(part.Name, PartTracks.None), playhead.Time);
        }
    }

    /// <summary>
    /// The root is included, so a clip can key it by its own name.
    /// </summary>
    private static IEnumerable<SceneObject> Tree(SceneObject root) => root.Children.SelectMany(Tree).Prepend(root);

    private sealed class Part(SceneObject target, bool fades, bool hides)
    {
        private readonly Vector3 position = target.Transform.LocalPosition;
        private readonly Quaternion rotation = target.Transform.LocalRotation;
        private readonly Vector3 scale = target.Transform.LocalScale;
        private readonly float shown = target.ActiveSelf ? 1 : 0;
        private readonly CanvasGroup? group = fades ? target.Get<CanvasGroup>() ?? target.Add(new CanvasGroup()) : null;

        public string Name { get; } = target.Name;

        public void Pose(PartTracks tracks, float time)
        {
            var transform = target.Transform;
            transform.LocalPosition = position + tracks.SampleAxes(ClipChannel.X, time, 0);
            transform.LocalRotation = rotation * MathX.Euler(tracks.SampleAxes(ClipChannel.AngleX, time, 0));
            // A built x scale of 2 with ScaleX at 1.5 and Scale at 0.5 gives 1.5.
            transform.LocalScale =
                scale * tracks.SampleAxes(ClipChannel.ScaleX, time, 1) * tracks.Sample(ClipChannel.Scale, time, 1);
            // Without alpha keys this returns to 1, whatever the group held before.
            group?.Alpha = tracks.Sample(ClipChannel.Alpha, time, 1);
            // If no clip keys Shown, the active flag is left to other code.
            if (hides)
            {
                target.SetActive(tracks.Sample(ClipChannel.Shown, time, shown) > 0.5f);
            }
        }
    }
}
