/*
 * Supplies the ground, fences, stores, lamps and trees that dress a model, as chainable extensions
 * of MeshKit. Pieces take the point where they stand and either add it to their coordinates or
 * open a kit.At placement that lasts for the method or one turn of a loop. Yard gives the surface
 * that the others usually stand on, with YardTop as its default height, while SpokedWheel is drawn
 * about the current origin.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>The small things that stand about farms, stations and towns.</summary>
internal static class YardPieces
{
    /// <summary>The height of a yard's surface.</summary>
    public const float YardTop = 0.4f;

    extension(MeshKit kit)
    {
        /// <summary>The square of ground, with its corners cut, that a model stands on.</summary>
        public MeshKit Yard(Color color, float size = 18, float height = YardTop)
        {
            // The dark kerb keeps a lawn apart from the meadow around it.
            const float Kerb = 0.55f;
            // Near sets where the corners are cut: a size of 31 has its sides at 15.5 and its cuts
            // starting at 12.09.
            var (far, near) = (size / 2, size * 0.39f);
            ReadOnlySpan<(float X, float Y)> outline =
            [
                (-far, -near), (-far, near), (-near, far), (near, far),
                (far, near), (far, -near), (near, -far), (-near, -far),
            ];
            Span<Vector3> surface = stackalloc Vector3[outline.Length];
            for (var i = 0; i < outline.Length; i++)
            {
                // The ground is drawn in by the kerb's width, and the height is added after the
                // scaling so that it isn't shrunk too.
                surface[i] = new Vector3(outline[i].X, 0, outline[i].Y) * (1 - Kerb / far) + Vector3.UnitY * height;
            }

            kit.Face(color, surface);
            // Prism extrudes along Z, so it is tipped over to lie flat. The ground face above
            // already lies flat and must be drawn before this turn.
            using var flat = kit.At(default, new Vector3(90, 0, 0));
            // The offset of 0.05 sinks the kerb's top just below the ground face, which would
            // otherwise share its plane.
            return kit.Prism(new(0, 0, 0.05f - height / 2), height, Color.Lerp(color, Bark, 0.6f), outline);
        }

        /// <summary>Posts at the corners, given as (x, z), and a rail between them.</summary>
        public MeshKit Railing(Color color, params ReadOnlySpan<(float X, float Z)> corners)
        {
            for (var i = 0; i < corners.Length; i++)
            {
                var post = new Vector3(corners[i].X, 0, corners[i].Z);
                kit.Box(post, new(0.7f, 2.5f, 0.7f), color);
                // A rail runs back to the previous post, so the line stays open unless the first
                // corner is repeated at the end.
                if (i > 0)
                {
                    kit.Beam(new(corners[i - 1].X, 1.7f, corners[i - 1].Z), post with { Y = 1.7f }, 0.6f, color, 3);
                }
            }

            return kit;
        }

        public MeshKit Crate(Vector3 foot, float size, float turn = 0)
        {
            // The crate is modelled as a unit cube and scaled by the placement. The lighter boards
            // stand 0.02 off its front and top, so that gap scales as well.
            using var placed = kit.At(foot, turn, size);
            return kit.Box(default, Vector3.One, Timber)
                .Panel(new(0, 0.14f, -0.52f), 0.72f, 0.72f, Plank).Patch(new(0, 1.02f, 0), 0.72f, 0.72f, Plank);
        }

        public MeshKit Cask(Vector3 foot, Color color, Color lid, float size = 1) =>
            kit.Lathe(foot, 6, color, [(size, 0), (1.25f * size, 1.3f * size), (size, 2.6f * size)], lid);

        public MeshKit StreetLamp(Vector3 foot, float height = 5)
        {
            var head = foot + Vector3.UnitY * height;
            kit.Beam(foot, head, 0.45f, Soot, sides: 3);
            // The glow starts after the post is drawn, so the lamp lights up and the post stays
            // dark.
            using var lit = kit.Glowing();
            return kit.Blob(head + Vector3.UnitY * 0.5f, new(0.95f), Color.Hex(0xFFE9A0), sides: 4, rings: 2);
        }

        public MeshKit Pennant(Vector3 foot, float height, Color color)
        {
            var top = foot + Vector3.UnitY * height;
            return kit.Beam(foot, top, 0.35f, Chalk, sides: 3)
                .Sheet(color, top, top + new Vector3(3.6f, -1, -0.4f), top + new Vector3(0, -2.2f, -0.3f));
        }

        /// <summary>Logs in a pyramid, their cut ends to the viewer.</summary>
        public MeshKit LogPile(Vector3 foot, float length, float radius, int rows = 2)
        {
            for (var row = 0; row < rows; row++)
            {
                for (var log = 0; log < rows - row; log++)
                {
                    // Each row has one log fewer and shifts by one radius to lie in the hollows
                    // below: two rows put logs at -1 and 1, then one at 0. Rows rise by 1.6 radii,
                    // less than a diameter, so they nest.
                    var middle = foot + new Vector3(2 * log + row + 1 - rows, 1 + row * 1.6f, 0) * radius;
                    var half = Vector3.UnitZ * length / 2;
                    // The rod runs from back to front, which puts its pale end towards the viewer.
                    kit.Rod(middle + half, middle - half, radius * 1.08f, Timber, end: Sand);
                }
            }

            return kit;
        }

        public MeshKit FirTree(Vector3 foot, float height, Color color, bool snowy = false)
        {
            // The tree is modelled 10 high, as the top cone ends at 6.4 + 3.6, and scaled to the
            // height. Its turn comes from its X position, so neighbours differ but a redrawn tree
            // looks the same.
            using var placed = kit.At(foot, foot.X * 40, height / 10);
            return kit.Beam(default, new(0, 2, 0), 1, Bark, sides: 3)
                .Cone(new(0, 1.6f, 0), 3.2f, 4.6f, color * 0.9f).Cone(new(0, 4, 0), 2.5f, 4, color)
                .Cone(new(0, 6.4f, 0), 1.7f, 3.6f, snowy ? Chalk : color * 1.12f);
        }

        // The crown is centred at 1.75 radii and reaches down to about 0.75, so it hides the
        // trunk's end at 1.2.
        public MeshKit RoundTree(Vector3 foot, float radius, Color color) => kit
            .Beam(foot, foot + Vector3.UnitY * radius * 1.2f, radius * 0.36f, Bark)
            .Blob(foot + Vector3.UnitY * radius * 1.75f, new(radius), color, 6, 3, 0.1f, (int)(foot.X * 7));

        /// <summary>A wheel with open spokes that faces the viewer, about the origin.</summary>
        public MeshKit SpokedWheel(float radius, Color rim, Color spokes)
        {
            for (var i = 0; i < 8; i++)
            {
                using var turned = kit.At(default, new Vector3(0, 0, i * 45));
                // Eight straight pieces make the rim. A half-length of 0.46 radii is a little over
                // the 0.414 that an octagon needs, so they overlap at the corners.
                kit.Beam(new(radius, -0.46f * radius, 0), new(radius, 0.46f * radius, 0), 0.65f, rim, sides: 3);
                if (i % 2 == 0)
                {
                    // Even turns add a spoke, which makes four, at right angles.
                    kit.Beam(default, new(radius, 0, 0), 0.5f, spokes, sides: 3);
                }
            }

            return kit;
        }

        /// <summary>A bar of metal, long from left to right.</summary>
        public MeshKit Ingot(Vector3 foot, Color color) => kit.Box(foot, new(3.4f, 1.2f, 1.9f), color, taper: 0.78f);
    }
}
