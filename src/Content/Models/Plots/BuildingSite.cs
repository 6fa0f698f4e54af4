/*
 * Draws the plot for sale as a single mesh, built once when the class is initialised and shared by
 * whoever reads the property afterwards. Draw chains yard, stakes and planks on one kit, then adds
 * the sign inside a leaning placement. Stakes and Planks close their own placements before handing
 * the kit back, so what is chained after them starts from the caller's placement again.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>
/// A plot that is for sale: bare ground, staked and roped off, with a builder's sign and a few planks.
/// </summary>
internal static class BuildingSite
{
    public static Mesh Mesh { get; } = Draw();

    /// <summary>Red-tipped stakes round a square, with a rope between them.</summary>
    public static MeshKit Stakes(this MeshKit kit, float size)
    {
        var reach = size / 2;
        for (var side = 0; side < 4; side++)
        {
            // Each pass draws one corner stake and the rope of one side, so four quarter turns
            // close the square. A size of 13.4 puts the stakes 6.7 out.
            using var turned = kit.At(default, side * 90);
            kit.Box(new(reach, 0, reach), new(0.8f, 2.4f, 0.8f), Chalk)
                .Box(new(reach, 2.4f, reach), new(0.9f, 0.9f, 0.9f), Red)
                .Beam(new(-reach, 1.9f, reach), new(reach, 1.9f, reach), 0.35f, Chalk, sides: 3);
        }

        return kit;
    }

    public static MeshKit Planks(this MeshKit kit, Vector3 foot, float turn)
    {
        using var placed = kit.At(foot, turn);
        return kit.Box(new(0, 0, -0.8f), new(6, 1, 1.4f), Plank).Box(new(0.4f, 0, 0.8f), new(6, 1, 1.4f), Sand)
            .Box(new(-0.3f, 1, 0), new(6, 0.6f, 1.4f), Plank * 1.08f);
    }

    private static Mesh Draw()
    {
        var kit = new MeshKit().Yard(Color.Hex(0xA97C4F), 17).Stakes(13.4f).Planks(new(2.2f, 0.3f, -3.4f), -14)
            .Blob(new(-3.8f, 0.4f, -3), new(2, 1.5f, 1.8f), Soil, roughness: 0.15f)
            .Beam(new(-3.8f, 1, -3), new(-4.6f, 4.6f, -3), 0.4f, Sand, sides: 3)
            .Beam(new(-5.4f, 4.4f, -3), new(-3.8f, 4.8f, -3), 0.4f, Sand, sides: 3);
        using var leaning = kit.At(new(0, 0, 0.6f), new Vector3(30, 0, 0));
        kit.BothSides(() => kit.Box(new(2.4f, 0, 0.5f), new(0.7f, 4, 0.6f), Bark))
            .Box(new(0, 2.2f, 0), new(8.4f, 6.8f, 0.5f), Timber).Panel(new(0, 2.7f, -0.3f), 7.4f, 5.8f, Plaster);
        // Opened while the lean is still in force, so the hammer is measured from the tilted board
        // and stays against its face.
        using var hammer = kit.At(new(-1.9f, 3.6f, -0.4f), new Vector3(0, 0, -45));
        kit.Panel(default, 0.95f, 4, Brick).Panel(new(0, 3.3f, -0.05f), 3.6f, 1.6f, Soot);
        return kit.ToMesh("Building site");
    }
}
