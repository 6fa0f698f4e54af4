/*
 * Turns the terrain into tiles of 10 by 10 cells, two triangles to a cell. Corner places the grid
 * points, pulling those beside a cliff to its brink or foot, and AddFacet sorts the triangles by
 * their height against the water level. A triangle crossing that level goes into the water mesh
 * and also into the cliffs, or into the ground where the biome has no cliffs.
 */
namespace Orvel.Content;

/// <summary>Cuts a terrain into square tiles of faceted ground, of cliffs and of water.</summary>
internal static class GroundTiles
{
    /// <summary>
    /// The land's width and height must be multiples of this, since Of rounds the tile count down.
    /// </summary>
    public const float Size = 100;

    private const int Cells = 10;
    private const float CellSize = Size / Cells;
    private const float DeepWater = 5f;

    /// <summary>
    /// The corners that share a triangle edge with this one. Cells are split from (0, 0) to (1, 1),
    /// so (1, -1) and (-1, 1) are not joined to it; a change to the split must change this list.
    /// </summary>
    private static readonly (int X, int Z)[] Neighbours = [(1, 0), (1, 1), (0, 1), (-1, 0), (-1, -1), (0, -1)];

    /// <summary>
    /// Lazy: tiles are made as the result is enumerated, and made again if it is enumerated twice.
    /// </summary>
    public static IEnumerable<(Mesh Ground, Mesh Cliffs, Mesh Water)> Of(Terrain terrain) =>
        from row in Enumerable.Range(0, (int)(Terrain.Extent.Height / Size))
        from column in Enumerable.Range(0, (int)(Terrain.Extent.Width / Size))
        select Tile(terrain, column * Cells, row * Cells);

    private static (Mesh Ground, Mesh Cliffs, Mesh Water) Tile(Terrain terrain, int firstColumn, int firstRow)
    {
        var corners = new Vector3[Cells + 1, Cells + 1];
        for (var x = 0; x <= Cells; x++)
        {
            for (var z = 0; z <= Cells; z++)
            {
                // Uses columns and rows of the whole land, so neighbouring tiles compute identical
                // corners along their border and no gap opens.
                corners[x, z] = Corner(terrain, firstColumn + x, firstRow + z);
            }
        }

        List<Vertex> ground = [], cliffs = [], water = [];
        for (var x = 0; x < Cells; x++)
        {
            for (var z = 0; z < Cells; z++)
            {
                // This order of corners makes the normals point up; swapping two would turn the
                // facet over.
                AddFacet([corners[x, z], corners[x, z + 1], corners[x + 1, z + 1]]);
                AddFacet([corners[x, z], corners[x + 1, z + 1], corners[x + 1, z]]);
            }
        }

        return (ToMesh(ground, "Ground"), ToMesh(cliffs, "Cliffs"), ToMesh(water, "Water"));

        void AddFacet(ReadOnlySpan<Vector3> facet)
        {
            var level = terrain.Biome.WaterLevel;
            var normal = Vector3.Normalize(Vector3.Cross(facet[1] - facet[0], facet[2] - facet[0]));
            var isDry = Math.Max(facet[0].Y, Math.Max(facet[1].Y, facet[2].Y)) > level;
            var isWet = Math.Min(facet[0].Y, Math.Min(facet[1].Y, facet[2].Y)) < level;
            // The colour index below divides the vertex count by 3, so a facet's three corners
            // share one rock: counts 3, 4 and 5 all give 1.
            var rocks = terrain.Biome.Cliffs;
            foreach (var corner in facet)
            {
                if (isDry && isWet && rocks.Length > 0)
                {
                    // Darker towards the foot, where the sea wets it.
                    var rock = rocks[cliffs.Count / 3 % rocks.Length];
                    cliffs.Add(new Vertex(corner, normal, corner.Y < level ? rock * 0.8f : rock));
                }
                else if (isDry)
                {
                    // Runs from 0 to 1 over the whole land, as the painted ground texture covers
                    // it all, not one tile.
                    var uv = (new Vector2(corner.X, corner.Z) - Terrain.Extent.Min) / Terrain.Extent.Size;
                    ground.Add(new Vertex(corner, normal, Color.White, uv));
                }

                if (isWet)
                {
                    // Negative on dry land, so that the foam starts exactly where the bank comes out of the water.
                    var depth = Math.Min(1f, (level - corner.Y) / DeepWater);
                    // Water is flattened to its level, and the red channel carries the depth: 2.5
                    // below gives 0.5, and 5 or more gives 1.
                    water.Add(new Vertex(corner with { Y = level }, Vector3.UnitY, new Color(depth, 0, 0)));
                }
            }
        }
    }

    // A cliff is narrower than a cell, so the corners of the facets that cross it move onto its brink or its foot.
    private static Vector3 Corner(Terrain terrain, int column, int row)
    {
        var point = GridPoint(column, row);
        var shore = terrain.Shore(point);
        var (across, drop) = (point, 0f);
        foreach (var (x, z) in terrain.Biome.Cliffs.Length > 0 ? Neighbours : [])
        {
            var neighbour = GridPoint(column + x, row + z);
            var there = terrain.Shore(neighbour);
            // Opposite signs mean the shoreline runs between the two points. The neighbour with
            // the largest difference wins, as the way to it crosses the shore most directly.
            if (there * shore < 0 && Math.Abs(there - shore) > drop)
            {
                (across, drop) = (neighbour, Math.Abs(there - shore));
            }
        }

        if (drop == 0)
        {
            return terrain.Surface(point);
        }

        var margin = terrain.Biome.BankWidth * Noise.Cell(column, row, 3) + 0.8f;
        // Slides the point until it is a margin away from the shoreline: shore 6, drop 12 and
        // margin 2 move it a third of the way, leaving 2. A point already closer than the margin
        // gets a negative share and backs away.
        point = Vector2.Lerp(point, across, (Math.Abs(shore) - margin) / Math.Max(drop, CellSize));
        // The foot goes 1 below the water level, so the facet counts as wet and water meets the
        // rock.
        return new Vector3(point.X, shore > 0 ? 0 : terrain.Biome.WaterLevel - 1, point.Y);
    }

    // Nudged off the grid, so that facets and shores do not line up in rows.
    private static Vector2 GridPoint(int column, int row)
    {
        // Shifts a point by at most 2.25 units each way, so neighbours in a row stay at least 5.5
        // apart and keep their order.
        var nudge = new Vector2(Noise.Cell(column, row, 1), Noise.Cell(column, row, 2)) - new Vector2(0.5f);
        return Terrain.Extent.Min + (new Vector2(column, row) + nudge * 0.45f) * CellSize;
    }

    /// <summary>
    /// Vertices are not shared between triangles, which lets each facet keep its own flat normal.
    /// An empty list gives an empty mesh, which Landscape drops.
    /// </summary>
    private static Mesh ToMesh(List<Vertex> vertices, string name) =>
        new([.. vertices], [.. Enumerable.Range(0, vertices.Count)]) { Name = name };
}
