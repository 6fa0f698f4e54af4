using System.Runtime.InteropServices;

namespace Orvel.Game;

/// <summary>
/// Finds each marker's arrow a place at the window's edge this frame: clear of the HUD's buttons and bars and of the
/// markers and city signs in view, and beside, never on top of, the arrows placed before it.
/// </summary>
public sealed class EdgeArrows(Hud hud)
{
    /// <summary>How far the tip stands from the middle of the arrow's disc, and the disc's radius, in canvas units.</summary>
    public const float Reach = 40f;
    public const float Radius = 31f;

    /// <summary>The room kept between an arrow and what stands next to it, in canvas units.</summary>
    private const float Gap = 6f;
    private const float Stride = 10f;
    private const float Nudge = 6f;
    private const int Nudges = 40;

    private readonly List<Rect> placed = [];
    private readonly List<Rect> inView = [];
    private readonly List<FloatingIcon> markers = [];
    private int frame = -1;

    private HudChrome Chrome => hud.Chrome;

    /// <summary>Where an arrow stands whose tip sits at a point and points at a target: the bounds of disc and tip.</summary>
    public static Rect Footprint(Vector2 tip, Vector2 target)
    {
        var toward = target - tip;
        var disc = tip - (toward == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(toward)) * Reach * Ui.Scale;
        var radius = new Vector2(Radius * Ui.Scale);
        return Rect.Between(Vector2.Min(disc - radius, tip), Vector2.Max(disc + radius, tip));
    }

    /// <summary>Whether a screen point lies under, or close by, one of the HUD's buttons or bars.</summary>
    public bool IsUnderHud(Vector2 point, float margin)
    {
        Refresh();
        foreach (var obstacle in Chrome.Rects)
        {
            if (obstacle.Grown(margin * Ui.Scale).Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Takes the free place along the edge of a rectangle nearest to where the line from its centre to the target
    /// leaves it, and keeps it for this frame. The arrow may step inwards from a button that lines the edge. A target
    /// inside the rectangle but under the HUD gets its arrow on its own point, pointing at it from the centre's side.
    /// </summary>
    public Vector2 Place(Vector2 wanted, Rect bounds, Vector2 target)
    {
        Refresh();
        var edge = new Perimeter(bounds);
        var inward = Vector2.Normalize(bounds.Center - wanted);
        var isAtEdge = edge.IsOn(wanted);
        Func<float, Vector2> line = isAtEdge
            ? offset => edge.At(edge.Along(wanted) + offset)
            : offset => wanted + inward + new Vector2(-inward.Y, inward.X) * offset;
        var stride = Stride * Ui.Scale;

        // Clear of the city signs where there is room for it; an edge crowded with buttons may leave none. On an edge
        // with more arrows than room, an arrow may stand on another, but never under the HUD, which would take its taps.
        foreach (var keepsOff in (ReadOnlySpan<Crowd>)[Crowd.SignsAndArrows, Crowd.Arrows, Crowd.None])
        {
            for (var step = 0; step * stride <= edge.Length / 2; step++)
            {
                foreach (var side in step == 0 ? [0] : (ReadOnlySpan<int>)[1, -1])
                {
                    var candidate = line(side * step * stride);
                    if (bounds.Grown(1f).Contains(candidate)
                        && Free(candidate, bounds.Center, target, keepsOff) is { } tip)
                    {
                        placed.Add(Footprint(tip, target).Grown(Gap * Ui.Scale / 2));
                        return tip;
                    }
                }
            }
        }

        // An edge lined with buttons all along: this one stands where it points best.
        return line(0);
    }

    private Vector2? Free(Vector2 tip, Vector2 center, Vector2 target, Crowd keepsOff)
    {
        var inward = Vector2.Normalize(center - tip) * Nudge * Ui.Scale;
        for (var nudges = 0; nudges <= Nudges; nudges++, tip += inward)
        {
            var footprint = Footprint(tip, target).Grown(Gap * Ui.Scale / 2);
            if (!AnyOverlaps(Chrome.Rects, footprint))
            {
                var isTaken = keepsOff != Crowd.None
                    && (AnyOverlaps(placed, footprint) || AnyOverlaps(inView, footprint)
                        || (keepsOff == Crowd.SignsAndArrows && Chrome.MeetsASign(footprint)));
                return isTaken ? null : tip;
            }
        }

        return null;
    }

    private static bool AnyOverlaps(List<Rect> rects, Rect footprint) =>
        AnyOverlaps(CollectionsMarshal.AsSpan(rects), footprint);

    private static bool AnyOverlaps(ReadOnlySpan<Rect> rects, Rect footprint)
    {
        foreach (var rect in rects)
        {
            if (rect.Overlaps(footprint))
            {
                return true;
            }
        }

        return false;
    }

    // Once a frame, as every marker asks. Without garbage, as it runs every frame that a marker is in view.
    private void Refresh()
    {
        if (frame == Time.FrameCount)
        {
            return;
        }

        frame = Time.FrameCount;
        placed.Clear();
        inView.Clear();
        RegionObjects.FloatingIcons.GetAllInChildren(markers);
        foreach (var marker in markers)
        {
            if (marker.isOnScreen && Chrome.DrawnBounds(marker.onScreenIcon) is { } bounds)
            {
                inView.Add(bounds);
            }
        }

        markers.Clear();
    }

    /// <summary>The sides of a rectangle as one line, counted anticlockwise from its bottom left corner.</summary>
    private readonly record struct Perimeter(Rect Bounds)
    {
        public float Length => 2 * (Bounds.Width + Bounds.Height);

        public bool IsOn(Vector2 point) => !Bounds.Grown(-0.5f).Contains(point);

        public float Along(Vector2 point)
        {
            var (min, max) = (Bounds.Min, Bounds.Max);
            var (w, h) = (Bounds.Width, Bounds.Height);
            var distances = new[]
            {
                (MathF.Abs(point.Y - min.Y), point.X - min.X),
                (MathF.Abs(point.X - max.X), w + point.Y - min.Y),
                (MathF.Abs(point.Y - max.Y), w + h + max.X - point.X),
                (MathF.Abs(point.X - min.X), 2 * w + h + max.Y - point.Y),
            };
            return distances.MinBy(side => side.Item1).Item2;
        }

        public Vector2 At(float along)
        {
            var (w, h) = (Bounds.Width, Bounds.Height);
            var s = ((along % Length) + Length) % Length;
            return s switch
            {
                _ when s < w => Bounds.Min + new Vector2(s, 0),
                _ when s < w + h => new Vector2(Bounds.Max.X, Bounds.Y + s - w),
                _ when s < 2 * w + h => new Vector2(Bounds.Max.X - (s - w - h), Bounds.Max.Y),
                _ => new Vector2(Bounds.X, Bounds.Max.Y - (s - 2 * w - h)),
            };
        }
    }

    /// <summary>What an arrow keeps off besides the HUD, from the most to the least.</summary>
    private enum Crowd
    {
        SignsAndArrows,
        Arrows,
        None,
    }
}
