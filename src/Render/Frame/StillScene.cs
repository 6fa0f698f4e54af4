namespace Orvel.Rendering.Pipeline;

/// <summary>
/// Keeps a picture, in colour and depth, of the opaque renderers that stand still as a camera sees them, shadowed by
/// the casters that stand still. It is drawn again only when the view, the shadows of what stands still, the values
/// that shaders read or one of those renderers changes. Each frame starts from it, copied whole or only where something
/// moved into the scene kept from the last frame, and draws over it what moves, and what stands still again where the
/// shadow of something moving may fall.
/// </summary>
public sealed class StillScene : IDisposable
{
    /// <summary>Beyond this many areas, one around them all costs less than drawing everything again for each.</summary>
    private const int MostAreas = 4;

    /// <summary>How far, in texels of the shadow atlas, a soft shadow may spread beyond its caster's outline.</summary>
    private const float SoftEdgeTexels = 4f;

    private readonly CasterWatch watch = new();
    private readonly StillContents inPicture = new();
    private readonly Predicate<MeshRenderer> isStill;
    private readonly PropertyBlock drawnGlobals = new();
    private readonly PropertyBlock lastGlobals = new();
    private readonly List<Rect> shadowAreas = [];
    private View? drawnView;
    private View? lastView;
    private RenderContext? planning;

    public StillScene()
    {
        IsInPicture = inPicture.Contains;
        Moves = renderer => !inPicture.Contains(renderer);
        StandsOver = renderer => !QueueRange.Opaque.Contains(renderer.Material!.Queue) && watch.IsStill(renderer)
            && !planning!.MovesByItself(renderer);
        isStill = renderer => IsStill(planning!, renderer);
    }

    /// <summary>The picture of what stands still, as large as the camera's target and with depth of its own.</summary>
    public RenderTexture? Picture { get; private set; }

    /// <summary>Rises each time the picture is drawn again; only ever compared with an earlier reading of itself.</summary>
    public long Revision { get; private set; }

    /// <summary>Accepts the renderers that the picture holds.</summary>
    public Predicate<MeshRenderer> IsInPicture { get; }

    /// <summary>Accepts the renderers drawn each frame over the picture.</summary>
    public Predicate<MeshRenderer> Moves { get; }

    /// <summary>Accepts the renderers drawn over the picture that yet stand still, as a lamp's glow does.</summary>
    public Predicate<MeshRenderer> StandsOver { get; }

    /// <summary>The target's areas where a moving caster's shadow may fall this frame, once they have been found.</summary>
    public IReadOnlyList<Rect> ShadowAreas => shadowAreas;

    /// <summary>
    /// Takes this frame's camera, what it sees and what its still renderers are drawn from, and says whether the
    /// frame is to start from the picture, and whether the picture must first be drawn again, which it then takes to
    /// be done. While the view or the values that shaders read change from frame to frame, as in a pan, a picture
    /// would serve one frame alone, and the frame is drawn in full instead.
    /// </summary>
    public bool Plan(
        RenderContext context, Camera camera, IReadOnlyList<(MeshRenderer Renderer, Bounds Bounds)> visible,
        TargetDescription target, long? shadowsRevision, out bool redraw)
    {
        watch.Watch(visible);
        shadowAreas.Clear();
        var view = new View(
            camera, camera.ViewMatrix, camera.ProjectionMatrix, camera.BackgroundColor, target, shadowsRevision,
            Graphics.Current.Keywords);
        var settled = view == lastView && context.GlobalsAre(lastGlobals);
        if (!settled)
        {
            lastView = view;
            context.KeepGlobals(lastGlobals);
        }

        planning = context;
        redraw = drawnView != view || !context.GlobalsAre(drawnGlobals) || !inPicture.AreTheStill(visible, isStill);
        if (redraw && !settled)
        {
            drawnView = null;
            return false;
        }

        if (redraw)
        {
            Revision++;
            Picture = StillContents.Fitted(Picture, target, "Still Scene");
            drawnView = view;
            context.KeepGlobals(drawnGlobals);
            inPicture.HoldTheStill(visible, isStill);
        }

        return true;
    }

    /// <summary>
    /// Finds where in the target the shadows of the casters that a filter accepts may fall, on receivers no lower
    /// than the floor.
    /// </summary>
    public void FindShadowAreas(
        Camera camera, IReadOnlyList<(MeshRenderer Renderer, Bounds Bounds)> casters, Predicate<MeshRenderer> moving,
        Vector3 lightForward, float floor, float softEdge)
    {
        shadowAreas.Clear();
        var (width, height) = (Picture!.Width, Picture.Height);
        var toClip = camera.ViewMatrix * camera.ProjectionMatrix;
        // By index, as a read-only list's enumerator would be boxed each frame.
        for (var i = 0; i < casters.Count; i++)
        {
            var (renderer, bounds) = casters[i];
            if (moving(renderer))
            {
                var widened = new Bounds(bounds.Min - new Vector3(softEdge), bounds.Max + new Vector3(softEdge));
                var area = ScreenAreas.Covered(widened, toClip, width, height, margin: 1f, lightForward, floor);
                if (area is { Width: > 0f, Height: > 0f })
                {
                    shadowAreas.Add(area);
                }
            }
        }

        ScreenAreas.Merge(shadowAreas, MostAreas);
    }

    /// <summary>How far a soft shadow may spread, in the world, given the light's views of the world.</summary>
    public static float SoftEdge(ShadowCascadeData[] cascades, float tileResolution)
    {
        var widest = 0f;
        foreach (var cascade in cascades)
        {
            widest = Math.Max(widest, 2f / cascade.ShadowProjectionMatrix.M11 / tileResolution);
        }

        return SoftEdgeTexels * widest;
    }

    /// <summary>Lets go of the picture and of every renderer.</summary>
    public void Dispose()
    {
        Picture?.Destroy();
        (Picture, drawnView, lastView) = (null, null, null);
        inPicture.Clear();
        shadowAreas.Clear();
        watch.Clear();
    }

    private bool IsStill(RenderContext context, MeshRenderer renderer) =>
        QueueRange.Opaque.Contains(renderer.Material!.Queue) && watch.IsStill(renderer)
        && !context.MovesByItself(renderer);

    /// <summary>What the picture was drawn for, besides its renderers and the global values.</summary>
    private readonly record struct View(
        Camera Camera, Matrix4x4 ViewMatrix, Matrix4x4 Projection, Color Background, TargetDescription Target,
        long? ShadowsRevision, Keywords Keywords);
}
