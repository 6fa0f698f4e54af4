/*
 * Adds building methods to MeshKit for trees, cacti, rocks, sheep and boats, all standing on
 * height 0 of the kit's current placement. The biomes call them to fill the land, and the plant
 * and boulder methods return a height worked out from the same numbers as the mesh, so the two
 * must change together. Sizes and shapes vary with the Random passed in, whose order of draws
 * matters.
 */
namespace Orvel.Content;

/// <summary>
/// The plants and rocks of the land, in very few triangles each. Those that answer a number answer their height.
/// </summary>
internal static class Props
{
    private static readonly Vector3 Crown = new(1, 0.9f, 1);
    private static readonly Color Bark = Color.Hex(0x7A5234);
    private static readonly Color CactusGreen = Color.Hex(0x55994C);

    extension(MeshKit kit)
    {
        public float Fir(Random dice, Color needles, Color? snow)
        {
            var height = dice.Between(9, 15);
            // The three cones overlap and the last ends exactly at the height: for 10 they span 1
            // to 6.8, 3.4 to 8.2 and 6.2 to 10. Without snow the top is a lighter shade of the
            // needles.
            kit.Cone(Up(1), height * 0.34f, height * 0.58f, needles * 0.9f, sides: 5)
                .Cone(Up(height * 0.34f), height * 0.27f, height * 0.48f, needles, sides: 5)
                .Cone(Up(height * 0.62f), height * 0.18f, height * 0.38f, snow ?? needles * 1.14f, sides: 4);
            return height;
        }

        public float LeafyTree(Random dice, Color leaves)
        {
            var radius = dice.Between(3.2f, 5f);
            // The trunk starts 1 below ground for slopes and ends inside the crown. The crown's
            // centre at 2.6 + 0.8 radius plus its 0.9 radius upwards gives the returned height,
            // 9.4 for radius 4.
            kit.Beam(Up(-1), Up(4), 1.2f, Bark, sides: 3)
                .Blob(Up(2.6f + radius * 0.8f), radius * Crown, leaves, 5, 2, 0.16f, dice.Next());
            return 2.6f + radius * 1.7f;
        }

        public float Poplar(Random dice, Color leaves)
        {
            var height = dice.Between(11, 15);
            kit.Blob(Up(height / 2), new Vector3(2.5f, height / 2, 2.5f), leaves, 5, 2, 0.08f, dice.Next());
            return height;
        }

        public float Saguaro(Random dice)
        {
            var height = dice.Between(7, 11);
            var green = CactusGreen * dice.Between(0.9f, 1.12f);
            // Sunk by 1 and lengthened by 1, so the top still stands at the height.
            Limb(Up(-1), height + 1, 1.05f);
            Arm(1, height * 0.35f);
            if (dice.Chance(0.7f))
            {
                // The higher arm ends at 0.88 of the height less 0.5, so the stem stays the
                // tallest part.
                Arm(-1, height * 0.5f);
            }

            return height;

            void Limb(Vector3 foot, float length, float radius) =>
                kit.Cylinder(foot, radius, length, green, 4, 0.85f, green * 1.2f);

            void Arm(float side, float level)
            {
                var elbow = new Vector3(side * 2.5f, level, 0);
                kit.Beam(Up(level), elbow, 1.3f, green, sides: 3);
                // Starts half a unit below the elbow to close the joint with the beam.
                Limb(elbow - Up(0.5f), height * 0.38f, 0.8f);
            }
        }

        public float Bush(Random dice, Color leaves) => kit.Lump(dice, dice.Between(1.7f, 2.8f), leaves, 0.15f);

        public float Boulder(Random dice, Color stone) => kit.Lump(dice, dice.Between(1.8f, 4f), stone, 0.3f);

        public float Sheep(Random dice)
        {
            // Stays in force to the end of the method, so body and head turn together.
            using var grazing = kit.At(Vector3.Zero, dice.Between(0, 360));
            kit.Blob(Up(1.3f), new Vector3(1.5f, 1.4f, 2.1f), Color.Hex(0xFFFBF0), 5, 3, 0.05f, dice.Next())
                .Box(new Vector3(0, 1.1f, 2.1f), new Vector3(1.1f, 1.1f, 1.3f), Color.Hex(0x3E3632));
            return 2.5f;
        }

        /// <summary>
        /// A ragged tower of rock. Each layer ends at a share of the foot's radius and of the height.
        /// </summary>
        public void Crag(
            float radius, float height, Random dice, Color top, params (
                float Radius, float Height, Color Color)[] layers)
        {
            var sides = radius > 12 ? 9 : 6;
            // Corners stray by a quarter step at most, so they keep their order: with 9 sides they
            // are 40 degrees apart, give or take 10 each. ToArray fixes the draws, so the layers
            // share one outline.
            var outline = Enumerable.Range(0, sides)
                .Select(i => MathF.SinCos(-MathF.Tau * (i + dice.Between(-0.25f, 0.25f)) / sides))
                .Select(turn => new Vector3(turn.Cos, 0, turn.Sin) * dice.Between(0.74f, 1.05f) * radius)
                .ToArray();

            // The foot is sunk in, so that it meets sloping ground all round.
            var below = Array.ConvertAll(outline, corner => corner * 1.15f - Up(5));
            // Walls run from the previous ring to this one, so layers must come in rising order
            // and end at height 1 to meet the top. Radii are shares of the first outline, not of
            // the ring below.
            foreach (var layer in layers)
            {
                // Rings wobble by 7% of the full height, so layers less than 0.14 apart could
                // cross. The last one stays level for a flat top.
                var unevenness = layer.Height < 1 ? 0.07f : 0f;
                var above = Array.ConvertAll(outline, corner =>
                    corner * layer.Radius * dice.Between(0.94f, 1.06f)
                    + Up(height * (layer.Height + dice.Between(-unevenness, unevenness))));
                for (int i = 0, next = 1; i < sides; i++, next = (i + 1) % sides)
                {
                    // Two triangles share the diagonal from below[i] to above[next]; next wraps to
                    // 0 and closes the ring.
                    kit.Face(layer.Color, below[i], below[next], above[next])
                        .Face(layer.Color, below[i], above[next], above[i]);
                }

                below = above;
            }

            for (var i = 0; i < sides; i++)
            {
                // After the loop, below holds the last ring, which this fan closes.
                kit.Face(top, Up(height), below[i], below[(i + 1) % sides]);
            }
        }

        public void SailingBoat()
        {
            // Stretches x by 2.6 for hull and sails alike, so the round hull of radius 1.8 becomes
            // about 9.4 long.
            using var hull = kit.At(Vector3.Zero, Vector3.Zero, new Vector3(2.6f, 1, 1));
            kit.Cylinder(Vector3.Zero, 1.8f, 1.8f, Palette.Warn, 6, 1.25f, Palette.Cream)
                .Sheet(Color.White, new(-1.8f, 2.6f, 0), new(0.2f, 13, 0), new(0.2f, 2.6f, 0))
                .Sheet(Palette.Cream, new(0.4f, 2.6f, 0), new(0.4f, 11, 0), new(2, 2.6f, 0));
        }

        private float Lump(Random dice, float radius, Color color, float roughness)
        {
            // The centre at 0.3 and the upward radius of 0.8 give the returned 1.1, before
            // roughness; the lower 0.5 is buried. Radius 2 stands 2.2 high.
            var radii = new Vector3(radius, radius * 0.8f, radius * 0.85f);
            kit.Blob(Up(radius * 0.3f), radii, color * dice.Between(0.9f, 1.1f), 5, 2, roughness, dice.Next());
            return radius * 1.1f;
        }
    }

    private static Vector3 Up(float height) => new(0, height, 0);
}
