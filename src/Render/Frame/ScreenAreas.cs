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
            var point = bounds.Corner(corner);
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
    /// Joins two areas wherever the one around both holds no more pixels than the two, those that they share counted
    /// twice as they would be drawn twice; and then, while there are more than are worth drawing one by one, the two
    /// that the one around both grows the least.
    /// </summary>
    public static void Merge(List<Rect> areas, int most)
    {
        while (areas.Count > 1)
        {
            var (first, second, added) = (0, 1, float.MaxValue);
            for (var i = 0; i < areas.Count; i++)
            {
                for (var j = i + 1; j < areas.Count; j++)
                {
                    var adds = AreaOf(areas[i].Around(areas[j])) - AreaOf(areas[i]) - AreaOf(areas[j]);
                    if (adds < added)
                    {
                        (first, second, added) = (i, j, adds);
                    }
                }
            }

            if (added > 0f && areas.Count <= most)
            {
                return;
            }

            areas[first] = areas[first].Around(areas[second]);
            areas.RemoveAt(second);
        }
    }

    private static float AreaOf(Rect area) => area.Width * area.Height;
}
