namespace Orvel.Content;

/// <summary>The land of a region, made from its map and kept until another region is visited.</summary>
public sealed class Landscape
{
    private static readonly Lock Making = new();
    private static Landscape? latest;

    private readonly int regionId;
    private readonly Texture2D ground;
    private readonly List<(Mesh Mesh, Material Material, bool CastsShadows)> pieces = [];

    private Landscape(int regionId)
    {
        this.regionId = regionId;
        var terrain = new Terrain(RegionMap.Load(regionId), Biome.Of(regionId));
        var tiles = Task.Run(() => GroundTiles.Of(terrain).ToList());
        var routes = Task.Run(
            () => terrain.Map.Routes.Select(route => Tracks.Draw(terrain, route.CreateSpline())).ToList());
        var scenery = new Scenery(terrain);
        ground = GroundPainting.Of(terrain, scenery, repaint: () => PaintGround(regionId));
        var soil = Materials.Ground(ground).With("_DetailStrength", 0.14f);
        var (shallow, deep) = terrain.Biome.Water;
        var water = Materials.Water().With("_ShallowColor", shallow).With("_DeepColor", deep).With("_FoamDepth", 0.09f);

        pieces.AddRange(scenery.Landmarks.Select(mesh => (mesh, ModelMaterials.Lit, true)));
        pieces.AddRange(scenery.Plants.Select(mesh => (mesh, ModelMaterials.Lit, false)));
        pieces.AddRange(
            tiles.Result.SelectMany(tile => new[] { (tile.Ground, soil, false), (tile.Water, water, false) }));
        pieces.AddRange(tiles.Result.Select(tile => (tile.Cliffs, ModelMaterials.Lit, false)));
        pieces.RemoveAll(piece => piece.Mesh.TriangleCount == 0);
        Routes = routes.Result;
    }

    internal List<(Mesh Road, Mesh Railway)> Routes { get; }

    /// <summary>Does the slow work ahead of <see cref="Build"/>; safe on a worker thread.</summary>
    public static void Prepare(int regionId) => Of(regionId);

    public static void Build(SceneObject root, int regionId)
    {
        var land = root.Child("Land");
        foreach (var (mesh, material, castsShadows) in Of(regionId).pieces)
        {
            land.Child(mesh.Name)
                .Add(new MeshRenderer { Mesh = mesh, Material = material, CastShadows = castsShadows });
        }
    }

    internal static Landscape Of(int regionId)
    {
        lock (Making)
        {
            if (latest?.regionId != regionId)
            {
                // The device keeps a ground whose texels were let go until it is destroyed.
                latest?.ground.Destroy();
                latest = new Landscape(regionId);
            }

            return latest;
        }
    }

    // Only for a graphics device that came after the first, so the map and its scenery are made afresh.
    private static byte[] PaintGround(int regionId)
    {
        var terrain = new Terrain(RegionMap.Load(regionId), Biome.Of(regionId));
        return GroundPainting.Of(terrain, new Scenery(terrain)).Data.ToArray();
    }
}
