namespace Orvel.Content;

/// <summary>The shapes of the mesh kit. A foot is the middle of a shape's base; a size is its whole extent.</summary>
public static class Solids
{
    extension(MeshKit kit)
    {
        /// <summary>A box, whose top is <paramref name="taper"/> times as wide as its base.</summary>
        public MeshKit Box(Vector3 foot, Vector3 size, Color color, float taper = 1f, Color? top = null)
        {
            var (x, z) = (size.X / 2f, size.Z / 2f);
            Span<Vector3> low = [new(-x, 0f, -z), new(x, 0f, -z), new(x, 0f, z), new(-x, 0f, z)];
            Span<Vector3> high = stackalloc Vector3[4];
            for (var i = 0; i < 4; i++)
            {
                high[i] = foot + low[i] * taper + Vector3.UnitY * size.Y;
                low[i] += foot;
            }

            return kit.Cap(low, color, up: false).Wall(low, high, color).Cap(high, top ?? color, up: true);
        }

        public MeshKit Cylinder(
            Vector3 foot, float radius, float height, Color color, int sides = 8, float taper = 1f,
            Color? top = null) =>
            kit.Lathe(foot, sides, color, [(radius, 0f), (radius * taper, height)], top);

        public MeshKit Cone(Vector3 foot, float radius, float height, Color color, int sides = 6) =>
            kit.Cylinder(foot, radius, height, color, sides, taper: 0f);

        /// <summary>A profile, from the bottom up, turned about the upright; both ends are closed.</summary>
        public MeshKit Lathe(
            Vector3 foot, int sides, Color color, ReadOnlySpan<(float Radius, float Y)> profile, Color? top = null)
        {
            Span<Vector3> low = stackalloc Vector3[sides];
            Span<Vector3> high = stackalloc Vector3[sides];
            Ring(low, foot, profile[0].Radius, profile[0].Y);
            kit.Cap(low, color, up: false);
            foreach (var (radius, y) in profile[1..])
            {
                Ring(high, foot, radius, y);
                kit.Wall(low, high, color);
                high.CopyTo(low);
            }

            return kit.Cap(low, top ?? color, up: true);
        }

        /// <summary>A cylinder between two points: a log, a pipe, a wheel, a branch.</summary>
        public MeshKit Rod(
            Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float taper = 1f, Color? end = null)
        {
            using var along = kit.Along(from, to);
            return kit.Cylinder(Vector3.Zero, radius, Vector3.Distance(from, to), color, sides, taper, end);
        }

        /// <summary>A square bar between two points, open at its ends: a post, a strut, a rail.</summary>
        public MeshKit Beam(Vector3 from, Vector3 to, float thickness, Color color, int sides = 4)
        {
            using var along = kit.Along(from, to);
            Span<Vector3> low = stackalloc Vector3[sides];
            Span<Vector3> high = stackalloc Vector3[sides];
            Ring(low, Vector3.Zero, thickness * 0.707f, 0f);
            Ring(high, Vector3.Zero, thickness * 0.707f, Vector3.Distance(from, to));
            return kit.Wall(low, high, color);
        }

        /// <summary>Until the scope ends, the origin is at one point and up is the way to the other.</summary>
        public MeshKit.Scope Along(Vector3 from, Vector3 to)
        {
            var up = Vector3.Normalize(to - from);
            var forward = MathF.Abs(up.Y) > 0.999f ? Vector3.UnitZ : -Vector3.UnitY;
            var right = Vector3.Normalize(Vector3.Cross(up, forward));
            return kit.Within(Matrix4x4.CreateWorld(from, -Vector3.Cross(right, up), up));
        }

        /// <summary>
        /// A pitched roof with its ridge along x; a hip draws both ends of the ridge in by that much.
        /// </summary>
        public MeshKit Roof(Vector3 foot, Vector3 size, Color color, Color? gable = null, float hip = 0f)
        {
            var (x, z) = (size.X / 2f, size.Z / 2f);
            using var placed = kit.At(foot);
            var (left, right) = (new Vector3(hip - x, size.Y, 0f), new Vector3(x - hip, size.Y, 0f));
            return kit.Face(color, new(-x, 0f, -z), left, right, new(x, 0f, -z))
                .Face(color, new(x, 0f, z), right, left, new(-x, 0f, z))
                .Face(gable ?? color, new(x, 0f, -z), right, new(x, 0f, z))
                .Face(gable ?? color, new(-x, 0f, z), left, new(-x, 0f, -z));
        }

        /// <summary>A convex outline, clockwise as the viewer sees it, given a depth about its foot.</summary>
        public MeshKit Prism(
            Vector3 foot, float depth, Color color, ReadOnlySpan<(float X, float Y)> outline, Color? ends = null)
        {
            Span<Vector3> near = stackalloc Vector3[outline.Length];
            Span<Vector3> far = stackalloc Vector3[outline.Length];
            for (var i = 0; i < outline.Length; i++)
            {
                near[i] = foot + new Vector3(outline[i].X, outline[i].Y, -depth / 2f);
                far[i] = near[i] + Vector3.UnitZ * depth;
            }

            return kit.Cap(near, ends ?? color, up: false).Wall(near, far, color).Cap(far, ends ?? color, up: true);
        }

        /// <summary>
        /// A faceted ball of 2 × sides × rings triangles at most: a crown, a rock, a fruit. Roughness, about 0.2,
        /// dents it in a way that the seed decides.
        /// </summary>
        public MeshKit Blob(
            Vector3 center, Vector3 radii, Color color, int sides = 6, int rings = 2, float roughness = 0f,
            int seed = 0)
        {
            var dents = new Random(seed);
            using var placed = kit.At(center, Vector3.Zero, radii);
            Span<Vector3> low = stackalloc Vector3[sides];
            Span<Vector3> high = stackalloc Vector3[sides];
            low.Fill(-Vector3.UnitY);
            for (var ring = 1; ring <= rings + 1; ring++)
            {
                var (radius, depth) = ring > rings ? (0f, -1f) : MathF.SinCos(MathF.PI * ring / (rings + 1));
                Ring(high, Vector3.Zero, radius, -depth, twist: ring / 2f);
                for (var i = 0; i < sides && ring <= rings; i++)
                {
                    high[i] *= 1f + roughness * (dents.NextSingle() * 2f - 1f);
                }

                for (var i = 0; i < sides; i++)
                {
                    var next = (i + 1) % sides;
                    kit.Face(color, low[i], high[i], low[next]).Face(color, low[next], high[i], high[next]);
                }

                high.CopyTo(low);
            }

            return kit;
        }

        /// <summary>A level round patch.</summary>
        public MeshKit Disc(Vector3 center, float radius, Color color, int sides = 8) =>
            kit.Lathe(center, sides, color, [(radius, 0f)]);

        /// <summary>A level rectangle.</summary>
        public MeshKit Patch(Vector3 center, float width, float depth, Color color)
        {
            var (x, z) = (Vector3.UnitX * width / 2f, Vector3.UnitZ * depth / 2f);
            return kit.Face(color, center - x - z, center - x + z, center + x + z, center + x - z);
        }

        /// <summary>An upright rectangle that faces the viewer: a door, a window, a board.</summary>
        public MeshKit Panel(Vector3 foot, float width, float height, Color color)
        {
            var (x, y) = (Vector3.UnitX * width / 2f, Vector3.UnitY * height);
            return kit.Face(color, foot - x, foot - x + y, foot + x + y, foot + x);
        }

        private MeshKit Wall(ReadOnlySpan<Vector3> low, ReadOnlySpan<Vector3> high, Color color)
        {
            for (var i = 0; i < low.Length; i++)
            {
                var next = (i + 1) % low.Length;
                kit.Face(color, low[i], high[i], high[next], low[next]);
            }

            return kit;
        }

        private MeshKit Cap(ReadOnlySpan<Vector3> ring, Color color, bool up)
        {
            Span<Vector3> corners = [.. ring];
            if (up)
            {
                corners.Reverse();
            }

            return kit.Face(color, corners);
        }
    }

    /// <summary>Runs anticlockwise seen from above, with a flat side towards the viewer.</summary>
    private static void Ring(Span<Vector3> ring, Vector3 foot, float radius, float y, float twist = 0.5f)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + twist) / ring.Length);
            ring[i] = foot + new Vector3(sin * radius, y, -cos * radius);
        }
    }
}
