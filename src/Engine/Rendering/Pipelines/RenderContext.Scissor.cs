namespace Orvel.Engine;

public sealed partial class RenderContext
{
    /// <summary>How far, in pixels, a renderer's box may be off and still be drawn, for rounding in the rasteriser.</summary>
    private const float ScissorMargin = 1f;

    private Rect viewport;
    private Rect? scissor;
    private Matrix4x4 toClip;

    private void SetViewport(Rect pixels)
    {
        viewport = pixels;
        Device.SetViewport(pixels);
    }

    private void SetScissor(Rect? pixels)
    {
        scissor = pixels;
        Device.SetScissor(pixels);
    }

    // A scissor that lets through a small part of the target, as where a moving shadow falls, would otherwise have
    // every renderer in view shaded vertex by vertex for the few pixels that it keeps.
    private void FitScissorToView()
    {
        if (scissor is not null
            && Globals.TryGet(BuiltinProperties.ViewProjection, out var value) && value.Numbers is { Length: 16 } m)
        {
            toClip = new Matrix4x4(
                m[0], m[1], m[2], m[3], m[4], m[5], m[6], m[7], m[8], m[9], m[10], m[11], m[12], m[13], m[14], m[15]);
        }
        else
        {
            toClip = default;
        }
    }

    /// <summary>Whether a box, as the shaders see it, may cover a pixel that the scissor lets through.</summary>
    private bool MayReachScissor(in Bounds bounds)
    {
        if (scissor is not { } area || toClip == default)
        {
            return true;
        }

        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = bounds.Corner(corner);
            var clip = Vector4.Transform(new Vector4(point, 1f), toClip);

            // A corner at or behind the eye has no place on the screen, and the box may then reach anywhere.
            if (clip.W <= 1e-4f)
            {
                return true;
            }

            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }

        var pixels = Rect.Between(
            viewport.Min + (low + Vector2.One) / 2f * viewport.Size,
            viewport.Min + (high + Vector2.One) / 2f * viewport.Size);
        return pixels.Grown(ScissorMargin).Overlaps(area);
    }
}
