/*
 * Models a cow once per pose and lets a GpuAnimator play the poses back. Poses is worked out from
 * the two clips when the class loads; Bake draws a mesh for each pose and packs them into a
 * material, kept per coat in Breeds. Anchors is computed from the same Poses, so the bell's frames
 * and the body's frames line up by index. Build assembles the object, and GrazesWhileProducing
 * receives its animator.
 */
using System.Collections.Concurrent;
using Orvel.Game;
using Orvel.Rendering.Pipeline.Skinning;
using static Orvel.Content.ModelPaint;
using static Orvel.Rendering.Pipeline.Skinning.GpuAnimatorController;

namespace Orvel.Content;

/// <summary>A cow, facing right, that looks about and grazes by baked animation. Its bell hangs on an anchor.</summary>
internal static class CowModel
{
    /// <summary>
    /// Names both the anchor and the child object that carries the bell, so the two must stay
    /// equal.
    /// </summary>
    private const string Collar = "Collar";

    private static readonly GpuAnimatorClip Rest = new() { Name = "Rest", FrameRate = 24, Length = 2 };
    private static readonly GpuAnimatorClip Graze = new() { Name = "Graze", FrameRate = 24, Length = 3 };
    private static readonly List<GpuAnimatorClip> Clips = [Rest, Graze];
    private static readonly Vector3 Neck = new(2.3f, 3.5f, 0);
    /// <summary>
    /// Static fields are set from top to bottom: this needs Clips and Graze above it, and Anchors
    /// below needs both this and Neck.
    /// </summary>
    private static readonly Pose[] Poses = [.. BakedAnimation.Frames(Clips).Select(at => PoseAt(at.Clip, at.Share))];
    /// <summary>
    /// Coats are records and compare by value, so equal coats share one bake. Two threads asking at
    /// once may both bake, but one result is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<CowCoat, (Mesh Mesh, Material Material)> Breeds = new();

    private static readonly Mesh Bell =
        new MeshKit { KeepsUndersides = true }.Cylinder(new(0, -1, 0), 0.65f, 1, Brass, 4, taper: 0.5f).ToMesh("Bell");

    private static readonly GpuAnimatorAnchorPoints Anchors = new()
    {
        Transforms = [new(Collar, [.. Poses.Select(CollarIn)])],
    };

    /// <summary>
    /// Grazing starts only while Hungry is set. The way back has no condition, so a cow lifts its
    /// head after every graze, hungry or not.
    /// </summary>
    private static readonly GpuAnimatorController Controller = new()
    {
        DefaultState = Rest.Name,
        Parameters = [new() { Name = GrazesWhileProducing.Hungry, Type = ParameterType.Bool }],
        States =
        [
            Leading(Rest, Graze, exitTime: 0.4f, [new(GrazesWhileProducing.Hungry, ComparisonOperator.If)]),
            Leading(Graze, Rest, exitTime: 0.9f, []),
        ],
    };

    public static void Build(SceneObject parent, CowCoat coat, Vector3 foot, float turn, float scale = 1)
    {
        var (mesh, material) = Breeds.GetOrAdd(coat, Bake);
        var cow = parent.Child("Cow", foot);
        (cow.Transform.LocalEulerAngles, cow.Transform.LocalScale) = (Vector3.UnitY * turn, new Vector3(scale));
        cow.Add(new MeshRenderer { Mesh = mesh, Material = material, CastShadows = true });
        // Starts at the first pose's collar. As a child of the cow, the bell takes on its turn and
        // scale.
        cow.Child(Collar, CollarIn(Poses[0]).LocalPosition)
            .Add(new MeshRenderer { Mesh = Bell, Material = ModelMaterials.Lit });
        var animator = cow.Add(new GpuAnimator { Clips = Clips, Controller = Controller, AnchorPoints = Anchors });
        cow.Add(new GrazesWhileProducing { animal = animator });
    }

    private static State Leading(
        GpuAnimatorClip clip, GpuAnimatorClip next, float exitTime, List<Condition> conditions) => new()
        {
            Name = clip.Name,
            Clip = clip,
            Transitions =
        [
            new()
            {
                // States are found by name, and both ends take theirs from the clip, so the clips'
                // names must differ.
                DestinationState = next.Name,
                HasExitTime = true,
                ExitTime = exitTime,
                Duration = 0.6f,
                Conditions = conditions,
            },
        ],
        };

    /// <summary>
    /// Whole numbers of swings make the end of a clip meet its start. A quarter into Graze the head
    /// is turned 16 and tilted -58 + 7 = -51, and the tail is at -35.
    /// </summary>
    private static Pose PoseAt(GpuAnimatorClip clip, float share) => clip == Graze
        ? new Pose(new(0, 16 * Swing(1, share), -58 + 7 * Swing(5, share)), Tail: 35 * Swing(3, share))
        : new Pose(new(0, 12 * Swing(1, share), 14), Tail: 15 * Swing(1, share));

    private static float Swing(int times, float share) => MathF.Sin(MathF.Tau * times * share);

    /// <summary>
    /// Turns a point under the head about the neck just as Draw turns the head itself, so the bell
    /// follows it. The bell sways by twice the head's turn: 16 degrees give 32.
    /// </summary>
    private static GpuAnimatorAnchorPoints.Frame CollarIn(Pose pose) => new(
        Neck + Vector3.Transform(new Vector3(1, -0.9f, 0), MathX.Euler(pose.Head)),
        MathX.Euler(pose.Head.Y * 2, 0, 0),
        Vector3.One);

    /// <summary>
    /// The first pose doubles as the mesh that is rendered. Draw adds the same parts in the same
    /// order for every pose, so a vertex keeps its index from frame to frame; a part drawn only in
    /// some poses would break that.
    /// </summary>
    private static (Mesh, Material) Bake(CowCoat coat)
    {
        Mesh[] frames = [.. Poses.Select(pose => Draw(coat, pose))];
        return (frames[0], BakedAnimation.MaterialFor(frames));
    }

    private static Mesh Draw(CowCoat coat, Pose pose)
    {
        var kit = new MeshKit { KeepsUndersides = true }
            .Box(new(0, 1.6f, 0), new(5.6f, 2.8f, 3.1f), coat.Hide, taper: 0.94f)
            .Box(new(-1.2f, 3, -0.5f), new(1.8f, 1.5f, 2.25f), coat.Patches)
            .Box(new(1.1f, 2.4f, 0.7f), new(1.4f, 2.1f, 1.9f), coat.Patches)
            .Panel(new(1.2f, 2, -1.6f), 1.3f, 1.2f, coat.Patches);
        kit.BothSides(() => kit.Beam(new(2, 0, 1), new(2, 1.7f, 1), 1, coat.Face, 3)
            .Beam(new(2, 0, -1), new(2, 1.7f, -1), 1, coat.Face, 3));
        // The tail swings about its root, so its beam is given relative to that point, and the
        // scope must close before the head is drawn.
        using (kit.At(new(-2.7f, 4.1f, 0), new Vector3(pose.Tail, 0, 0)))
        {
            kit.Beam(default, new(-0.9f, -2.3f, 0), 0.45f, coat.Face, sides: 3);
        }

        // Parts in here are placed relative to the neck. Horns is the sideways reach of one tip:
        // 2.7 makes a spread of 5.4.
        using (kit.At(Neck, pose.Head))
        {
            kit.Box(new(1.1f, -0.9f, 0), new(2.4f, 2.1f, 2.1f), coat.Face)
                .Box(new(2.7f, -0.9f, 0), new(1, 1.4f, 1.9f), Pink)
                .Rod(new(0.9f, 1, 0.7f), new(1.2f, 2, coat.Horns), 0.5f, Chalk, 3, taper: 0)
                .Rod(new(0.9f, 1, -0.7f), new(1.2f, 2, -coat.Horns), 0.5f, Chalk, 3, taper: 0);
        }

        return kit.ToMesh("Cow");
    }

    /// <summary>The angles of the head about the neck, and the swing of the tail, in degrees.</summary>
    private readonly record struct Pose(Vector3 Head, float Tail);
}
