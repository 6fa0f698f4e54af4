namespace Orvel.Content;

/// <summary>Cuts a terrain into square tiles of faceted ground and of the water that lies on it.</summary>
internal static class GroundTiles
{
    public const float Size = 100;

    private const int Cells = 10;
    private const float CellSize = Size / Cells;
    private const float DeepWater = 5f;

    public static IEnumerable<(Mesh Ground, Mesh Water)> Of(Terrain terrain) =>
        from row in Enumerable.Range(0, (int)(Terrain.Extent.Height / Size))
        from column in Enumerable.Range(0, (int)(Terrain.Extent.Width / Size))
        select Tile(terrain, column * Cells, row * Cells);

    private static (Mesh Ground, Mesh Water) Tile(Terrain terrain, int firstColumn, int firstRow)
    {
        var corners = new Vector3[Cells + 1, Cells + 1];
        for (var x = 0; x <= Cells; x++)
        {
            for (var z = 0; z <= Cells; z++)
            {
                corners[x, z] = Corner(terrain, firstColumn + x, firstRow + z);
            }
        }

        List<Vertex> ground = [], water = [];
        for (var x = 0; x < Cells; x++)
        {
            for (var z = 0; z < Cells; z++)
            {
                AddFacet([corners[x, z], corners[x, z + 1], corners[x + 1, z + 1]]);
                AddFacet([corners[x, z], corners[x + 1, z + 1], corners[x + 1, z]]);
            }
        }

        return (ToMesh(ground, "Ground"), ToMesh(water, "Water"));

        void AddFacet(ReadOnlySpan<Vector3> facet)
        {
            var level = terrain.Biome.WaterLevel;
            var normal = Vector3.Normalize(Vector3.Cross(facet[1] - facet[0], facet[2] - facet[0]));
            var isDry = Math.Max(facet[0].Y, Math.Max(facet[1].Y, facet[2].Y)) > level;
            var isWet = Math.Min(facet[0].Y, Math.Min(facet[1].Y, facet[2].Y)) < level;
            foreach (var corner in facet)
            {
                if (isDry)
                {
                    var uv = (new Vector2(corner.X, corner.Z) - Terrain.Extent.Min) / Terrain.Extent.Size;
                    ground.Add(new Vertex(corner, normal, Color.White, uv));
                }

                if (isWet)
                {
                    // Negative on dry land, so that the foam starts exactly where the bank comes out of the water.
                    var depth = Math.Min(1f, (level - corner.Y) / DeepWater);
                    water.Add(new Vertex(corner with { Y = level }, Vector3.UnitY, new Color(depth, 0, 0)));
                }
            }
        }
    }

    // Nudged off the grid, so that facets and shores do not line up in rows.
    private static Vector3 Corner(Terrain terrain, int column, int row)
    {
        var nudge = new Vector2(Noise.Cell(column, row, 1), Noise.Cell(column, row, 2)) - new Vector2(0.5f);
        return terrain.Surface(Terrain.Extent.Min + (new Vector2(column, row) + nudge * 0.45f) * CellSize);
    }

    private static Mesh ToMesh(List<Vertex> vertices, string name) =>
        new([.. vertices], [.. Enumerable.Range(0, vertices.Count)]) { Name = name };
}
