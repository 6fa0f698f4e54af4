namespace Orvel.Rendering.Pipeline;

/// <summary>
/// Keeps the scene of the last frame that a camera drew over the still picture, in colour and depth, as the target that
/// the next such frame draws into; so that the frame need restore the still picture, and draw again what is drawn over
/// it, only where something moved since then or moves now, rather than copy it whole. What stands still over the
/// picture, and whatever else the scene is made of, must be as it was, or the whole picture is copied again.
/// </summary>
public sealed class KeptScene : IDisposable
{
    /// <summary>Beyond this many areas, one around them all costs less than copying each.</summary>
    private const int MostAreas = 8;

    /// <summary>Beyond this share of the target, one copy of the whole costs little more than copying the areas.</summary>
    private const float MostShare = 0.5f;

    /// <summary>How far, in pixels, what a box covers on the device may stray from where it is found here.</summary>
    private const float Rounding = 1f / 64f;

    private List<Rect> moved = [];
    private List<Rect> movedBefore = [];
    private readonly List<Rect> restored = [];
    private readonly StillContents standing = new();
    private Look? kept;

    /// <summary>The scene of the last frame, and the target of this one.</summary>
    public RenderTexture? Picture { get; private set; }

    /// <summary>Whether this frame restores only some areas of the scene, and keeps the rest as it was.</summary>
    public bool InAreas { get; private set; }

    /// <summary>Where this frame's movers, and the shadows they may cast, may change the scene, in a few areas.</summary>
    public IReadOnlyList<Rect> Moved => moved;

    /// <summary>Where the last frame's movers, and the shadows they may have cast, may have changed the scene.</summary>
    public IReadOnlyList<Rect> MovedBefore => movedBefore;

    /// <summary>Where this frame restores the still picture, when it does so in areas.</summary>
    public IReadOnlyList<Rect> Restored => restored;

    /// <summary>The target for a frame of the given size, the scene of the last frame if it has that size.</summary>
    public RenderTexture Fit(TargetDescription target) => Picture = StillContents.Fitted(Picture, target, "Scene");

    /// <summary>
    /// Takes what this frame's scene is made of besides what is drawn over the still picture, the renderers in sight
    /// with the tests of which ones are drawn over it and of which of those stand still, and where moving shadows may
    /// fall; finds where the scene changes, and says whether the frame may restore the picture there alone. The scene
    /// is then taken to be drawn as planned, with everything drawn over the picture drawn again in those areas.
    /// </summary>
    public bool Plan(
        in Look look, Camera camera, IReadOnlyList<(MeshRenderer Renderer, Bounds Bounds)> inSight,
        Predicate<MeshRenderer> over, Predicate<MeshRenderer> standsOver, IReadOnlyList<Rect> shadowAreas)
    {
        var target = look.Target;
        (moved, movedBefore) = (movedBefore, moved);
        moved.Clear();
        var toClip = camera.ViewMatrix * camera.ProjectionMatrix;
        // By index, as a read-only list's enumerator would be boxed each frame.
        for (var i = 0; i < inSight.Count; i++)
        {
            var (renderer, bounds) = inSight[i];
            if (over(renderer) && !standsOver(renderer))
            {
                Add(ScreenAreas.Covered(bounds, toClip, target.Width, target.Height, Rounding));
            }
        }

        for (var i = 0; i < shadowAreas.Count; i++)
        {
            Add(shadowAreas[i]);
        }

        // Gathered once here, so that this frame and the next, and the finished picture, join only a few.
        ScreenAreas.Merge(moved, MostAreas);

        // What stands still over the picture stays in the scene only while it is just what stood there before.
        var same = kept == look && Picture?.Description == target && standing.AreTheStill(inSight, standsOver);
        if (!same)
        {
            standing.HoldTheStill(inSight, standsOver);
        }

        InAreas = same && FindAreas(new Rect(0f, 0f, target.Width, target.Height));
        kept = look;
        return InAreas;
    }

    /// <summary>Says that the scene no longer holds a frame drawn over the still picture.</summary>
    public void Forget() => (kept, InAreas) = (null, false);

    /// <summary>Lets go of the scene, and of where things moved.</summary>
    public void Dispose()
    {
        Picture?.Destroy();
        Picture = null;
        Forget();
        moved.Clear();
        movedBefore.Clear();
        standing.Clear();
    }

    private void Add(Rect area)
    {
        if (area is { Width: > 0f, Height: > 0f })
        {
            moved.Add(area);
        }
    }

    private bool FindAreas(Rect whole)
    {
        restored.Clear();
        restored.AddRange(moved);
        restored.AddRange(movedBefore);
        ScreenAreas.Merge(restored, MostAreas);
        SplitOverlapping();
        var covered = 0f;
        foreach (var area in restored)
        {
            covered += area.Width * area.Height;
        }

        return covered <= MostShare * whole.Width * whole.Height;
    }

    // What is blended over the scene is drawn again within each area, so no pixel may lie in two of them: each area
    // keeps only the pieces of itself that lie outside those before it.
    private void SplitOverlapping()
    {
        for (var i = 1; i < restored.Count; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (restored[i].Overlaps(restored[j]))
                {
                    var (area, taken) = (restored[i], restored[j]);
                    restored.RemoveAt(i);
                    AddPiece(area.X, area.Y, area.Width, taken.Y - area.Y, i);
                    AddPiece(area.X, taken.Y + taken.Height, area.Width, area.Y + area.Height - taken.Y - taken.Height, i);
                    var (bottom, top) = (Math.Max(area.Y, taken.Y), Math.Min(area.Y + area.Height, taken.Y + taken.Height));
                    AddPiece(area.X, bottom, taken.X - area.X, top - bottom, i);
                    AddPiece(taken.X + taken.Width, bottom, area.X + area.Width - taken.X - taken.Width, top - bottom, i);
                    (i, j) = (i - 1, i);
                }
            }
        }
    }

    private void AddPiece(float x, float y, float width, float height, int at)
    {
        if (width > 0f && height > 0f)
        {
            restored.Insert(at, new Rect(x, y, width, height));
        }
    }

    /// <summary>What a frame's scene is made of, besides the renderers that move over the still picture.</summary>
    public readonly record struct Look(
        Camera Camera, TargetDescription Target, long StillRevision, Material? Sky, long SkyValues, Keywords SkyKeywords);
}
