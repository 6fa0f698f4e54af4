/*
 * Plans frames with KeptScene and KeptOutput directly, without drawing them, and measures that a
 * settled frame allocates no managed memory. The kept scene is planned first because the output's
 * plan takes it as an argument. Whatever the plans need is built beforehand, outside the measured
 * calls.
 */
namespace Orvel.Render.Tests;

public sealed class KeptAreasTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void FindingWhereAFrameChangesAllocatesNothing()
    {
        var target = new TargetDescription(1280, 720, TargetFormat.PackedFloatRGB, 24);
        var (still, glow, mover) = (stage.AddCube(), stage.AddCube(), stage.AddCube());
        var cube = new Bounds(-Vector3.One, Vector3.One);
        // Handed over as the pipeline hands them: lists seen only as read-only ones.
        IReadOnlyList<(MeshRenderer, Bounds)> inSight =
            [(still, cube), (glow, new Bounds(new Vector3(-6f, 0f, -1f), new Vector3(-4f, 0.2f, 1f))), (mover, cube)];
        IReadOnlyList<Rect> shadowAreas = [new Rect(600f, 300f, 80f, 60f)];
        using var scene = new KeptScene();
        using var output = new KeptOutput();
        scene.Fit(target);
        var sceneLook = new KeptScene.Look(stage.Camera, target, 1, null, 0, default);
        var outputLook = new KeptOutput.Look(stage.Camera, target, 1, (0, default), 2, null, 0, default);
        // Both predicates are made once, here, so that their delegates do not count towards a
        // frame.
        Predicate<MeshRenderer> over = renderer => renderer != still;
        Predicate<MeshRenderer> standsOver = renderer => renderer == glow;

        long Frame()
        {
            // Counts the bytes of this thread alone, so that tests running beside this one do not
            // disturb the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            scene.Plan(sceneLook, stage.Camera, inSight, over, standsOver, shadowAreas);
            output.Plan(outputLook, 2, scene);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first two learn what stands still and fill the lists.
        Frame();
        Frame();

        Assert.Equal(0, Frame());
        // Guards the zero above: a plan that gave up on areas could allocate nothing as well, and
        // would prove nothing.
        Assert.True(scene.InAreas && output.InAreas, "The frame is not planned in areas");
        Assert.NotEmpty(scene.Restored);
    }
}
