namespace Orvel.Rendering.Pipeline;

/// <summary>Finds where boxes of the world land in a camera's target, and gathers such areas into a few.</summary>
internal static class ScreenAreas
{
    /// <summary>
    /// The pixels of a target of the given size that a box may cover, each side widened by a margin for rounding;
    /// with a light, also those on which its shadow may fall, on receivers no lower than the floor. A box that
    /// reaches behind the camera, or a light from below, may cover the whole target.
    /// </summary>
    public static Rect Covered(
        in Bounds bounds, in Matrix4x4 toClip, int width, int height, float margin, Vector3? lightForward = null,
        float floor = 0f)
    {
        var whole = new Rect(0f, 0f, width, height);
        if (lightForward is { Y: > -0.01f })
        {
            return whole;
        }

        // The shadow of a box, cast onto receivers no lower than the floor, lies within the box and the box slid
        // along the light down to the floor.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < (lightForward is null ? 8 : 16); corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            if ((corner & 8) != 0)
            {
                var light = lightForward!.Value;
                point += light * (Math.Max(point.Y - floor, 0f) / -light.Y);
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
        var min = Vector2.Max((low + Vector2.One) / 2f * size - new Vector2(margin), Vector2.Zero);
        var max = Vector2.Min((high + Vector2.One) / 2f * size + new Vector2(margin), size);
        var (left, bottom) = (MathF.Floor(min.X), MathF.Floor(min.Y));
        return new Rect(left, bottom, Math.Max(MathF.Ceiling(max.X) - left, 0f), Math.Max(MathF.Ceiling(max.Y) - bottom, 0f));
    }

    /// <summary>
    /// Joins the areas that overlap until none do; beyond the most that are worth drawing one by one, joins them all.
    /// </summary>
    public static void Merge(List<Rect> areas, int most)
    {
        for (var merged = true; merged;)
        {
            merged = false;
            for (var i = 0; i < areas.Count && !merged; i++)
            {
                for (var j = i + 1; j < areas.Count && !merged; j++)
                {
                    if (areas[i].Overlaps(areas[j]))
                    {
                        areas[i] = areas[i].Around(areas[j]);
                        areas.RemoveAt(j);
                        merged = true;
                    }
                }
            }
        }

        if (areas.Count > most)
        {
            var all = areas[0];
            for (var i = 1; i < areas.Count; i++)
            {
                all = all.Around(areas[i]);
            }

            areas.Clear();
            areas.Add(all);
        }
    }
}
