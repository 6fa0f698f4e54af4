/*
 * Builds houses, halls, roofs and towers out of the kit's boxes, panels, faces and beams. The
 * larger pieces are put together from the smaller: Cottage and Hall stack Walls under Gable or
 * Eaves, Eaves is a turned Gable, and Walls fills its sides through Windows. Pieces work in local
 * coordinates with the front towards negative Z, entering a placement with kit.At that ends with
 * its using scope. They return the kit, so calls chain, and BothSides adds the mirrored half.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>Walls, roofs and towers. Fronts face the viewer, and every window lights up at night.</summary>
internal static class Buildings
{
    /// <summary>How far a painted detail stands off its wall.</summary>
    public const float Relief = 0.06f;

    private const float StoreyHeight = 4f;
    private const float WindowSpacing = 3f;
    private const int TileRows = 3;

    extension(MeshKit kit)
    {
        public MeshKit Window(Vector3 foot, float width = 1.5f, float height = 1.7f)
        {
            // The glow ends when the method returns, so whatever a caller chains afterwards is
            // drawn unlit.
            using var lit = kit.Glowing();
            return kit.Panel(foot - Vector3.UnitZ * Relief, width, height, Glass);
        }

        public MeshKit Door(Vector3 foot, float width, float height, Color color) =>
            kit.Panel(foot - Vector3.UnitZ * Relief * 2, width, height, color);

        /// <summary>Walls with rows of windows in front and at the sides, and a door in the middle.</summary>
        public MeshKit Walls(Vector3 foot, Vector3 size, Color color, Color door, float doorWidth = 1.7f)
        {
            using var placed = kit.At(foot);
            // The door grows taller with its width: the default 1.7 gives a height of 3.05.
            kit.Box(default, size, color).Door(new(0, 0, -size.Z / 2), doorWidth, 2.2f + doorWidth / 2, door);
            kit.Windows(size.X, size.Y, size.Z / 2, doorWidth);
            return kit.BothSides(() =>
            {
                // After a quarter turn the side wall is the front, so depth serves as the width
                // and half the width as the distance. A door width of 0 keeps all ground-floor
                // windows.
                using var side = kit.At(default, 90);
                kit.Windows(size.Z, size.Y, size.X / 2, doorWidth: 0);
            });
        }

        /// <summary>A tiled roof with its gable to the viewer, over walls as wide and deep as the size says.</summary>
        public MeshKit Gable(Vector3 foot, Vector3 size, Color tiles, Color wall, Color? trim = null)
        {
            const float Overhang = 0.6f;
            using var placed = kit.At(foot);
            kit.Prism(default, size.Z, wall, [(-size.X / 2, 0), (0, size.Y), (size.X / 2, 0)]);
            // The roof is longer than the walls by the overhang at both ends, and its edge is 0.6
            // thick, enough to hide the 0.5 gap between the tiles and the wall.
            var (along, thickness) = (Vector3.UnitZ * (size.Z + 2 * Overhang), Vector3.UnitY * 0.6f);
            var ridge = new Vector3(0, size.Y + 0.5f, 0) - along / 2;
            // Scaling the whole vector carries the roof 0.6 beyond the wall without changing its
            // pitch. With a width of 10 the factor is 1.12, so the run grows from 5 to 5.6 and the
            // eave drops a little below the wall's top.
            var slope = new Vector3(size.X / 2, -size.Y, 0) * (1 + 2 * Overhang / size.X);
            return kit.BothSides(() =>
            {
                for (var row = 0; row < TileRows; row++)
                {
                    // Each row covers a third of the slope, and the lower edge of one is the upper
                    // edge of the next.
                    var (high, low) = (ridge + slope * row / TileRows, ridge + slope * (row + 1) / TileRows);
                    kit.Face(tiles * (row % 2 == 0 ? 1f : 0.91f), high, high + along, low + along, low);
                }

                var (eave, edge) = (ridge + slope, trim ?? tiles * 0.75f);
                kit.Face(edge, ridge, eave, eave - thickness, ridge - thickness)
                    .Face(edge, eave, eave + along, eave + along - thickness, eave - thickness);
            });
        }

        /// <summary>The same roof with its eaves to the viewer.</summary>
        public MeshKit Eaves(Vector3 foot, Vector3 size, Color tiles, Color wall)
        {
            // The quarter turn swaps width and depth, so they are swapped back here and callers
            // can pass the size of the walls underneath.
            using var turned = kit.At(foot, 90);
            return kit.Gable(default, new(size.Z, size.Y, size.X), tiles, wall);
        }

        /// <summary>Walls under a gable.</summary>
        public MeshKit Cottage(Vector3 foot, Vector3 size, Color wall, Color tiles, float pitch = 0.45f) => kit
            .Walls(foot, size, wall, Bark)
            .Gable(foot + Vector3.UnitY * size.Y, size with { Y = size.X * pitch }, tiles, wall);

        /// <summary>Walls under a roof that runs from left to right.</summary>
        public MeshKit Hall(Vector3 foot, Vector3 size, Color wall, Color tiles) => kit
            .Walls(foot, size, wall, Bark)
            .Eaves(foot + Vector3.UnitY * size.Y, size with { Y = size.Z * 0.4f }, tiles, wall);

        /// <summary>A pair of doors with white braces, as barns and warehouses have.</summary>
        public MeshKit BarnDoors(Vector3 foot, float width, float height, Color color)
        {
            using var placed = kit.At(foot - Vector3.UnitZ * Relief * 3);
            var (x, y) = (width / 2, height);
            // The white panel is larger than the door and forms its frame. The door stands 0.12 in
            // front of it and the braces 0.2, so each layer shows over the last.
            kit.Panel(default, width + 1, height + 0.5f, Chalk).Door(default, width, height, color);
            // One diagonal band is drawn and its mirror image completes the cross.
            return kit.BothSides(() =>
                kit.Face(Chalk, new(-x, 0, -0.2f), new(x - 0.6f, y, -0.2f), new(x, y, -0.2f), new(0.6f - x, 0, -0.2f)));
        }

        /// <summary>A striped blind that slopes out from the wall at this point.</summary>
        public MeshKit Awning(Vector3 top, float width, Color color, int stripes = 5)
        {
            var (step, drop) = (Vector3.UnitX * width / stripes, new Vector3(0, -0.8f, -1.7f));
            for (var i = 0; i < stripes; i++)
            {
                // Counting from minus half the stripes centres the blind on the point: five
                // stripes over 6.6 start at -3.3. An odd count has the given colour at both ends.
                var left = top + step * (i - stripes / 2f);
                kit.Face(i % 2 == 0 ? color : Chalk, left, left + step, left + step + drop, left + drop);
            }

            return kit;
        }

        public MeshKit Chimney(Vector3 foot, float height, Color color, float width = 1.5f) =>
            kit.Box(foot, new(width, height, width), color, top: Tar);

        /// <summary>Four legs that lean together, braced crosswise in front and at the sides.</summary>
        public MeshKit Trestle(Vector3 foot, float width, float height, float taper, Color color, int tiers = 1)
        {
            for (var side = 0; side < 4; side++)
            {
                // Each quarter turn draws one leg and the braces of the side to its right, up to
                // the next leg.
                using var turned = kit.At(foot, side * 90);
                kit.Beam(Corner(-1, 0), Corner(-1, tiers), 0.65f, color, sides: 3);
                // Side 2 is the back, which the viewer doesn't see, so it gets a leg but no
                // braces.
                for (var tier = 0; tier < tiers && side != 2; tier++)
                {
                    kit.Beam(Corner(-1, tier), Corner(1, tier + 1), 0.4f, color, sides: 3)
                        .Beam(Corner(1, tier), Corner(-1, tier + 1), 0.4f, color, sides: 3);
                }
            }

            return kit;

            Vector3 Corner(int side, float tier)
            {
                // Tier is a float so that this division keeps its fraction. A width of 4.4 with a
                // taper of 0.75 reaches 2.2 at the ground and 1.65 at the top.
                var reach = width / 2 * MathX.Lerp(1, taper, tier / tiers);
                return new Vector3(side * reach, height * tier / tiers, -reach);
            }
        }

        public MeshKit WaterTower(Vector3 foot, float scale = 1)
        {
            // The sizes below are for scale 1 and the placement enlarges them together. The tank
            // starts at 7, on top of the trestle, and ends at 11.2, where the roof begins.
            using var placed = kit.At(foot, 0, scale);
            return kit.Trestle(default, 4.4f, 7, 0.75f, Bark)
                .Cylinder(new(0, 7, 0), 2.9f, 4.2f, Plank).Cylinder(new(0, 8.2f, 0), 3, 0.5f, Slate)
                .Cone(new(0, 11.2f, 0), 3.5f, 2.2f, Terracotta, 8);
        }

        // The cap starts a tenth wider than the wall, to overhang it, and closes to a point at
        // radius 0.
        public MeshKit Silo(Vector3 foot, float radius, float height, Color wall, Color cap) => kit
            .Cylinder(foot, radius, height, wall)
            .Lathe(foot + Vector3.UnitY * height, 8, cap,
                [(radius * 1.1f, 0), (radius * 0.75f, radius * 0.6f), (0, radius * 0.95f)]);

        private void Windows(float width, float height, float distance, float doorWidth)
        {
            // Adding 0.35 lets a nearly full space count as a column: a width of 8 gives 3.02 and
            // so three. Math.Max keeps at least one on a narrow wall.
            var columns = Math.Max(1, (int)(width / WindowSpacing + 0.35f));
            for (var storey = 0; storey < Math.Max(1, (int)(height / StoreyHeight)); storey++)
            {
                for (var column = 0; column < columns; column++)
                {
                    // Columns are centred on the wall and never more than 3 apart: a width of 21
                    // has seven, from -9 to 9.
                    var x = (column - (columns - 1) / 2f) * MathF.Min(width / columns * 1.2f, WindowSpacing);
                    // On the ground floor a window must clear half the door plus 0.6, so beside a
                    // door of 1.7 the column at 0 is left out. Upper storeys and walls without a
                    // door keep theirs.
                    if (storey > 0 || doorWidth == 0 || MathF.Abs(x) > doorWidth / 2 + 0.6f)
                    {
                        kit.Window(new(x, 1.3f + storey * (StoreyHeight - 0.4f), -distance), 1.3f, 1.6f);
                    }
                }
            }
        }
    }
}
