namespace Orvel.Rendering.Pipeline;

/// <summary>
/// Keeps a picture, in colour and depth, of the opaque renderers that stand still as a camera sees them, shadowed by
/// the casters that stand still. It is drawn again only when the view, the shadows of what stands still, the values
/// that shaders read or one of those renderers changes. Each frame starts from a copy of it, and draws over it what
/// moves, and what stands still again where the shadow of something moving may fall.
/// </summary>
public sealed class StillScene : IDisposable
{
    /// <summary>Beyond this many areas, one around them all costs less than drawing everything again for each.</summary>
    private const int MostAreas = 4;

    /// <summary>How far, in texels of the shadow atlas, a soft shadow may spread beyond its caster's outline.</summary>
    private const float SoftEdgeTexels = 4f;

    private readonly CasterWatch watch = new();
    private readonly HashSet<MeshRenderer> inPicture = [];
    private readonly PropertyBlock drawnGlobals = new();
    private readonly PropertyBlock lastGlobals = new();
    private readonly List<Rect> shadowAreas = [];
    private View? drawnView;
    private View? lastView;

    public StillScene()
    {
        IsInPicture = inPicture.Contains;
        Moves = renderer => !inPicture.Contains(renderer);
    }

    /// <summary>The picture of what stands still, as large as the camera's target and with depth of its own.</summary>
    public RenderTexture? Picture { get; private set; }

    /// <summary>Rises each time the picture is drawn again; only ever compared with an earlier reading of itself.</summary>
    public long Revision { get; private set; }

    /// <summary>Accepts the renderers that the picture holds.</summary>
    public Predicate<MeshRenderer> IsInPicture { get; }

    /// <summary>Accepts the renderers drawn each frame over the picture.</summary>
    public Predicate<MeshRenderer> Moves { get; }

    /// <summary>The target's areas where a moving caster's shadow may fall, found by the last call to find them.</summary>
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
        var view = new View(
            camera, camera.ViewMatrix, camera.ProjectionMatrix, camera.BackgroundColor, target, shadowsRevision,
            Graphics.Current.Keywords);
        var settled = view == lastView && context.GlobalsAre(lastGlobals);
        if (!settled)
        {
            lastView = view;
            context.KeepGlobals(lastGlobals);
        }

        redraw = drawnView != view || !context.GlobalsAre(drawnGlobals) || !PictureHoldsTheStill(context, visible);
        if (redraw && !settled)
        {
            drawnView = null;
            return false;
        }

        if (redraw)
        {
            Revision++;
            Prepare(target);
            drawnView = view;
            context.KeepGlobals(drawnGlobals);
            inPicture.Clear();
            foreach (var (renderer, _) in visible)
            {
                if (IsStill(context, renderer))
                {
                    inPicture.Add(renderer);
                }
            }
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
        foreach (var (renderer, bounds) in casters)
        {
            if (moving(renderer))
            {
                var widened = new Bounds(bounds.Min - new Vector3(softEdge), bounds.Max + new Vector3(softEdge));
                var area = ShadowArea(widened, toClip, lightForward, floor, width, height);
                if (area is { Width: > 0f, Height: > 0f })
                {
                    shadowAreas.Add(area);
                }
            }
        }

        MergeAreas();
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

    private bool PictureHoldsTheStill(RenderContext context, IReadOnlyList<(MeshRenderer Renderer, Bounds Bounds)> visible)
    {
        var held = 0;
        foreach (var (renderer, _) in visible)
        {
            var inside = inPicture.Contains(renderer);
            if (IsStill(context, renderer) != inside)
            {
                return false;
            }

            held += inside ? 1 : 0;
        }

        // Otherwise one has gone, or is no longer in sight.
        return held == inPicture.Count;
    }

    private void Prepare(TargetDescription description)
    {
        if (Picture?.Description != description)
        {
            Picture?.Destroy();
            Picture = new RenderTexture(description) { Name = "Still Scene" };
        }
    }

    // The shadow of a box, cast onto receivers no lower than the floor, lies within the box and the box slid along
    // the light down to the floor.
    private static Rect ShadowArea(
        in Bounds bounds, in Matrix4x4 toClip, Vector3 lightForward, float floor, int width, int height)
    {
        var whole = new Rect(0f, 0f, width, height);
        if (lightForward.Y > -0.01f)
        {
            return whole;
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 16; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            if ((corner & 8) != 0)
            {
                point += lightForward * (Math.Max(point.Y - floor, 0f) / -lightForward.Y);
            }

            var clip = Vector4.Transform(new Vector4(point, 1f), toClip);
            if (clip.W <= 1e-4f)
            {
                return whole;
            }

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }

        var size = new Vector2(width, height);
        var min = Vector2.Max((low + Vector2.One) / 2f * size - Vector2.One, Vector2.Zero);
        var max = Vector2.Min((high + Vector2.One) / 2f * size + Vector2.One, size);
        var (left, bottom) = (MathF.Floor(min.X), MathF.Floor(min.Y));
        return new Rect(left, bottom, Math.Max(MathF.Ceiling(max.X) - left, 0f), Math.Max(MathF.Ceiling(max.Y) - bottom, 0f));
    }

    private void MergeAreas()
    {
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < shadowAreas.Count && !merged; i++)
            {
                for (var j = i + 1; j < shadowAreas.Count && !merged; j++)
                {
                    if (Overlap(shadowAreas[i], shadowAreas[j]))
                    {
                        shadowAreas[i] = Around(shadowAreas[i], shadowAreas[j]);
                        shadowAreas.RemoveAt(j);
                        merged = true;
                    }
                }
            }
        }

        if (shadowAreas.Count > MostAreas)
        {
            var all = shadowAreas.Aggregate(Around);
            shadowAreas.Clear();
            shadowAreas.Add(all);
        }
    }

    private static bool Overlap(Rect a, Rect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static Rect Around(Rect a, Rect b)
    {
        var (left, bottom) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        var (right, top) = (Math.Max(a.X + a.Width, b.X + b.Width), Math.Max(a.Y + a.Height, b.Y + b.Height));
        return new Rect(left, bottom, right - left, top - bottom);
    }

    /// <summary>What the picture was drawn for, besides its renderers and the global values.</summary>
    private readonly record struct View(
        Camera Camera, Matrix4x4 ViewMatrix, Matrix4x4 Projection, Color Background, TargetDescription Target,
        long? ShadowsRevision, Keywords Keywords);
}
