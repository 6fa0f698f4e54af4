/*
 * Checks the geometry that the mesh kit and the model templates produce, without drawing it. One
 * test adds each kind of solid to a kit under a skewing placement and tests the finished triangles
 * one by one. The other instantiates the models of the game and holds each against the width and
 * triangle limits of its kind. Both run inside the engine that the fixture starts and disposes.
 */
using Orvel.Economy;

namespace Orvel.Content.Tests;

/// <summary>The mesh kit's shapes, and the room and the triangles that the models may take.</summary>
public sealed class ModelTests : IDisposable
{
    private readonly TestRuntime engine = new();

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Every_solid_faces_outwards_also_in_a_mirror(float mirror)
    {
        // A new kind of solid is covered once it is added here. The test measures from the middle
        // of the corners, so a shape has to bulge outwards all round to pass.
        Action<MeshKit>[] solids =
        [
            kit => kit.Box(default, Vector3.One, Color.White, taper: 0.5f),
            kit => kit.Cone(default, 1, 2, Color.White),
            kit => kit.Rod(new(1, 2, 3), new(-2, 0, 1), 1, Color.White),
            kit => kit.Beam(default, -Vector3.UnitY, 1, Color.White),
            kit => kit.Roof(default, new(4, 1, 2), Color.White, hip: 1),
            kit => kit.Prism(default, 1, Color.White, [(-1, 0), (0, 1), (1, 0)]),
            kit => kit.Blob(default, new(1, 2, 3), Color.White, rings: 3),
        ];
        Assert.All(solids, add =>
        {
            var kit = new MeshKit { KeepsUndersides = true };
            // A negative scale on one axis reverses the winding of triangles, which the kit has to
            // undo. The uneven scale also tilts slanted faces, so normals that were only rotated
            // would no longer fit them.
            using var placed = kit.At(new(5, 6, 7), new Vector3(20, 30, 40), new Vector3(mirror, 2, 1));
            add(kit);

            var mesh = kit.ToMesh();
            var corners = mesh.Vertices.ToArray();
            var middle = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / corners.Length;
            Assert.NotEqual(0, mesh.TriangleCount);
            Assert.All(mesh.Indices.ToArray().Select(index => corners[index]).Chunk(3), face =>
            {
                // The cross product points to the side from which the corners run in the winding
                // order that counts as the front. A triangle without area gives zero and fails the
                // strict comparison below.
                var seenFrom = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
                Assert.True(Vector3.Dot(seenFrom, face[0].Position - middle) > 0);
                // A cosine of 0.99 allows about 8 degrees between the stored normal and the true
                // one.
                Assert.True(Vector3.Dot(Vector3.Normalize(seenFrom), face[0].Normal) > 0.99f);
            });
        });
    }

    [Fact]
    public void Models_keep_to_their_ground_and_their_share_of_the_triangles()
    {
        // The limits hold for each model, not for a kind as a whole: one town of 481 triangles
        // fails, however small the others are.
        int[] regions = [1, 2, 3];
        (IEnumerable<Template<SceneObject>> Templates, float Width, int Triangles)[] kinds =
        [
            (ResourceManager.Catalogue.Where(each => each.growthSpeed > 0).Select(PlotModels.For), 21, 600),
            (regions.SelectMany(id => new[] { CityModels.Storage(id, false), CityModels.Storage(id, true) }), 26, 550),
            (regions.SelectMany(id => Enumerable.Range(0, 12).Select(city => CityModels.Town(id, city))), 23, 480),
            (Enumerable.Range(1, 5).Select(TrainModels.Engine).Append(TrainModels.RivalEngine(-1)), 11, 550),
            ([TrainModels.WagonEmpty, TrainModels.WagonLoaded], 7.5f, 320),
            (regions.SelectMany(ObjectiveModels.Stages), 36, 1800),
        ];
        Assert.All(kinds, kind => Assert.All(kind.Templates.Select(template => template.Instantiate()), model =>
        {
            var renderers = model.GetAllInChildren<MeshRenderer>();
            var triangles = renderers.Sum(renderer => renderer.Mesh!.TriangleCount);
            // Measures the widest single renderer on the ground axes, leaving height free. Max
            // throws on an empty list, so a model without renderers fails as well.
            var size = renderers.Max(renderer => MathF.Max(renderer.Bounds.Size.X, renderer.Bounds.Size.Z));
            Assert.True(triangles <= kind.Triangles && size <= kind.Width, $"{triangles} triangles, {size} across");
        }));
    }

    public void Dispose() => engine.Dispose();
}
