namespace Orvel.Rendering.Pipeline;

/// <summary>
/// Keeps the shadows of the casters that stand still in an atlas of their own, which is drawn again only when the
/// light's view of the world or one of those casters changes. The casters that move are drawn each frame over a copy
/// of it, in which only the areas that they covered in the frame before are copied again.
/// </summary>
public sealed class StillShadows : IDisposable
{
    // A caster's box, seen from the light, may leave a texel's rounding outside.
    private const float AreaMargin = 2f;

    private readonly CasterWatch watch = new();
    private readonly StillContents inAtlas = new();
    private readonly Predicate<MeshRenderer> isStill;
    private readonly List<Rect> moverAreas = [];
    private View? drawnView;
    private bool copyMatches;

    public StillShadows()
    {
        IsInAtlas = inAtlas.Contains;
        Moves = renderer => !inAtlas.Contains(renderer);
        isStill = watch.IsStill;
    }

    /// <summary>The shadows of the casters that stand still; the atlas itself with no movers in sight.</summary>
    public RenderTexture? Atlas { get; private set; }

    /// <summary>The atlas with the shadows of the movers over it.</summary>
    public RenderTexture? WithMovers { get; private set; }

    /// <summary>Accepts the casters whose shadows the atlas holds.</summary>
    public Predicate<MeshRenderer> IsInAtlas { get; }

    /// <summary>Accepts the casters drawn each frame.</summary>
    public Predicate<MeshRenderer> Moves { get; }

    /// <summary>Whether some caster of the last plan moves.</summary>
    public bool HasMovers { get; private set; }

    /// <summary>Rises each time the atlas is drawn again; only ever compared with an earlier reading of itself.</summary>
    public long Revision { get; private set; }

    /// <summary>The atlas that receivers read this frame.</summary>
    public RenderTexture? ShadowMap => HasMovers ? WithMovers : Atlas;

    /// <summary>
    /// Takes this frame's casters and the light's view, and says whether the atlas of still shadows must be drawn
    /// again, which it then takes to be done.
    /// </summary>
    public bool Plan(
        IReadOnlyList<(MeshRenderer Renderer, Bounds Bounds)> casters, ShadowCascadeData[] cascades,
        Vector4 lightDirection, TargetDescription atlas)
    {
        watch.Watch(casters);
        var redraw = drawnView?.Shows(cascades, lightDirection, atlas) != true || !inAtlas.AreTheStill(casters, isStill);
        if (redraw)
        {
            Atlas = StillContents.Fitted(Atlas, atlas, "Still Shadows");
            WithMovers = StillContents.Fitted(WithMovers, atlas, "Moving Shadows");
            drawnView = new View([.. cascades], lightDirection, atlas);
            inAtlas.HoldTheStill(casters, isStill);
            copyMatches = false;
            Revision++;
        }

        HasMovers = inAtlas.Count < casters.Count;
        return redraw;
    }

    /// <summary>
    /// Asks for the copy to be brought back to the still shadows where the movers were, and notes where they are now.
    /// </summary>
    public void RestoreCopy(
        CommandBuffer buffer, IReadOnlyList<(MeshRenderer Renderer, Bounds Bounds)> casters,
        ShadowCascadeData[] cascades)
    {
        var (atlas, copy) = (Atlas!, WithMovers!);
        if (copyMatches)
        {
            moverAreas.ForEach(area => buffer.CopyArea(atlas, copy, area));
        }
        else
        {
            buffer.CopyArea(atlas, copy, new Rect(0f, 0f, atlas.Width, atlas.Height));
        }

        moverAreas.Clear();
        foreach (var (renderer, bounds) in casters)
        {
            if (!inAtlas.Contains(renderer))
            {
                foreach (var cascade in cascades)
                {
                    AddArea(bounds, cascade);
                }
            }
        }

        copyMatches = true;
    }

    /// <summary>Says that the copy no longer matches the atlas anywhere, as when it has gone unused.</summary>
    public void ForgetCopy() => copyMatches = false;

    /// <summary>Lets go of the atlases and of every caster, for a frame without shadows.</summary>
    public void Dispose()
    {
        Atlas?.Destroy();
        WithMovers?.Destroy();
        (Atlas, WithMovers, drawnView, copyMatches, HasMovers) = (null, null, null, false, false);
        inAtlas.Clear();
        moverAreas.Clear();
        watch.Clear();
    }

    private void AddArea(in Bounds bounds, in ShadowCascadeData cascade)
    {
        var toAtlas = cascade.ShadowViewMatrix * cascade.ShadowProjectionMatrix;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = bounds.Corner(corner);
            var clip = Vector4.Transform(point, toAtlas);
            var onTile = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onTile), Vector2.Max(high, onTile));
        }

        var tile = cascade.ShadowAtlasViewport;
        var scissor = cascade.ShadowAtlasScissorRect;
        var min = Vector2.Max(tile.Min + (low + Vector2.One) / 2f * tile.Size - new Vector2(AreaMargin), scissor.Min);
        var max = Vector2.Min(tile.Min + (high + Vector2.One) / 2f * tile.Size + new Vector2(AreaMargin), scissor.Max);
        var (left, bottom, right, top) = (MathF.Floor(min.X), MathF.Floor(min.Y), MathF.Ceiling(max.X), MathF.Ceiling(max.Y));
        if (left < right && bottom < top)
        {
            moverAreas.Add(new Rect(left, bottom, right - left, top - bottom));
        }
    }

    /// <summary>What the still shadows were drawn for, besides the casters.</summary>
    private sealed record View(ShadowCascadeData[] Cascades, Vector4 LightDirection, TargetDescription Atlas)
    {
        public bool Shows(ShadowCascadeData[] cascades, Vector4 lightDirection, TargetDescription atlas) =>
            lightDirection == LightDirection && atlas == Atlas && cascades.AsSpan().SequenceEqual(Cascades);
    }
}
