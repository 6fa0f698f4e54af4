namespace Orvel.Rendering.Pipeline;

/// <summary>
/// Keeps the finished picture of the last frame that a camera drew from the still scene, so that a frame in which only
/// small things moved since then need restore, draw over and finish only the areas around them, and shows the rest as
/// it was. Whatever else the finished picture is made of must be as it was, or the frame is finished in full.
/// </summary>
public sealed class KeptOutput : IDisposable
{
    /// <summary>Beyond this many areas, one around them all costs less than finishing each.</summary>
    private const int MostAreas = 8;

    /// <summary>Beyond this share of the target, finishing it whole costs little more than finishing the areas.</summary>
    private const float MostShare = 0.5f;

    private readonly List<Rect> finished = [];
    private readonly List<Rect> restored = [];
    private Look? kept;

    /// <summary>The finished picture of the last frame that it planned.</summary>
    public RenderTexture? Picture { get; private set; }

    /// <summary>Whether this frame finishes only some areas of the picture, and leaves the rest as it was.</summary>
    public bool InAreas { get; private set; }

    /// <summary>Where this frame finishes the picture again, when it does so in areas.</summary>
    public IReadOnlyList<Rect> Finished => finished;

    /// <summary>Where the scene must be as it is now for the picture to be finished in those areas.</summary>
    public IReadOnlyList<Rect> Restored => restored;

    /// <summary>
    /// Takes what this frame's finished picture is made of besides what moves, how far its finishing reads around a
    /// pixel, and the kept scene, which says where it changed since the last frame, if it changed only there; says
    /// whether the frame may be finished in areas, and takes its picture to be drawn as planned.
    /// </summary>
    public bool Plan(in Look look, int reach, KeptScene scene)
    {
        var target = look.Target;
        InAreas = kept == look && scene.InAreas
            && FindAreas(reach, scene.Moved, scene.MovedBefore, new Rect(0f, 0f, target.Width, target.Height));
        kept = look;
        Fit(target);
        return InAreas;
    }

    /// <summary>Takes the picture to be finished in full, by a frame that does not start from the still scene.</summary>
    public void PlanWhole(TargetDescription target)
    {
        Forget();
        Fit(target);
    }

    /// <summary>Says that the picture no longer shows the last frame, which was finished elsewhere.</summary>
    public void Forget() => (kept, InAreas) = (null, false);

    /// <summary>Lets go of the picture.</summary>
    public void Dispose()
    {
        Picture?.Destroy();
        Picture = null;
        Forget();
    }

    private void Fit(TargetDescription target) =>
        Picture = StillContents.Fitted(Picture, target with { Format = TargetFormat.RGBA8, DepthBits = 0 }, "Finished");

    // What moved changes the scene within its areas, now and where it was; the finishing reads each pixel from a
    // reach around it, so finishes those areas grown by the reach, and needs the scene right a reach farther out.
    private bool FindAreas(int reach, IReadOnlyList<Rect> moved, IReadOnlyList<Rect> movedBefore, Rect whole)
    {
        finished.Clear();
        restored.Clear();
        // By index, as a read-only list's enumerator would be boxed each frame.
        for (var i = 0; i < moved.Count; i++)
        {
            finished.Add(moved[i].Grown(reach).Within(whole));
        }

        for (var i = 0; i < movedBefore.Count; i++)
        {
            finished.Add(movedBefore[i].Grown(reach).Within(whole));
        }

        ScreenAreas.Merge(finished, MostAreas);
        foreach (var area in finished)
        {
            restored.Add(area.Grown(reach).Within(whole));
        }

        ScreenAreas.Merge(restored, MostAreas);
        var covered = 0f;
        foreach (var area in restored)
        {
            covered += area.Width * area.Height;
        }

        return covered <= MostShare * whole.Width * whole.Height;
    }

    /// <summary>What a finished picture is made of, besides the renderers that move over the still scene.</summary>
    public readonly record struct Look(
        Camera Camera, TargetDescription Target, long StillRevision, (long, Keywords) Composite, int Reach,
        Material? Sky, long SkyValues, Keywords SkyKeywords);
}
