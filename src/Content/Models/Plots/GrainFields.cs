/*
 * Builds the rye, wheat and canola plots, each as a still body plus one part that moves: the
 * mill's sails, a tractor or a bottle. Ears and Blossom plant the crops straight into the body,
 * while Sails draws into a part of its own so that it can spin. Each helper opens placements that
 * end with the loop pass or the method, so shapes drawn later are not shifted by them.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>Standing crops with the mill or machine that works them.</summary>
internal static class GrainFields
{
    public static void Rye(Model model)
    {
        var rye = Color.Hex(0xE8C878);
        var mill = new Vector3(-3.4f, 0, 4.2f);
        model.Body.Yard(Soil).Cylinder(mill, 3.6f, 8.4f, Chalk, taper: 0.68f)
            .Cone(mill + Vector3.UnitY * 8.4f, 3.1f, 3.4f, Brick, 8)
            .Door(mill + new Vector3(0, 0, -3.3f), 1.7f, 2.9f, Bark)
            .Window(mill + new Vector3(0, 4.2f, -2.8f), 1.2f, 1.4f)
            .Ears(new(3.6f, 0, 4.4f), 2, rye).Ears(new(2.2f, 0, -1.6f), 2, rye).Ears(new(-6.2f, 0, -7.6f), 5, rye);
        // The part's origin is the hub, 3.5 in front of the mill's axis, because the sails are
        // drawn round it and spin about it. The axle runs back 1.5 from there, into the cap.
        model.Part("Sails", mill + new Vector3(0, 8.6f, -3.5f)).Sails();
        model.Moves(5).Spinning("Sails");
    }

    public static void Wheat(Model model)
    {
        model.Body.Yard(Soil).Patch(new(0, 0.45f, -5.8f), 15, 4.2f, Straw * 0.9f)
            .Silo(new(5.2f, 0, 5), 2.7f, 8, Chalk, Red)
            .Ears(new(-6, 0, 3.8f), 3, Straw).Ears(new(-6.8f, 0, -2.6f), 5, Straw);
        // Shares its z of -5.8 with the straw strip above, so the tractor drives along the middle
        // of it; move the two together.
        var tractor = model.Part("Tractor", new(-3.4f, YardPieces.YardTop, -5.8f), castsShadows: true);
        tractor.Box(new(0.6f, 1.2f, 0), new(5, 1.8f, 2.2f), Red).Box(new(-1, 3, 0), new(2, 1.5f, 2), Glass)
            .Box(new(-1, 4.5f, 0), new(2.8f, 0.4f, 2.7f), Red).Beam(new(2, 3, 0), new(2, 4.7f, 0), 0.5f, Soot, 3)
            .Rod(new(-1.3f, 1.6f, 1.7f), new(-1.3f, 1.6f, -1.7f), 1.7f, Soot, 8, end: Brass)
            .Rod(new(2.2f, 1, 1.5f), new(2.2f, 1, -1.5f), 1.05f, Soot, 6, end: Brass);
        // The wave spans the same 6 as the whole move, and its 18 swings make a quick jolt on top
        // of the slow drive.
        model.Moves(6).Shuttling("Tractor", 6.6).Y(Clip.Wave(6, 0.1, swings: 18));
    }

    public static void Canola(Model model)
    {
        var kit = model.Body.Yard(Leaf).Cottage(new(-3.8f, 0, 4.6f), new(6.4f, 4.6f, 6), Chalk, Fir);
        for (var i = 0; i < 9; i++)
        {
            // Nine plants fall into a row of five and a row of four. The second row is shifted by
            // 1.6, so its plants stand between those of the first.
            var (row, column) = (i / 5, i % 5);
            var foot = new Vector3(column * 3.3f - 6.6f + row * 1.6f, 0, row * 3.8f - 7);
            kit.Cone(foot, 1.2f, 2.6f, Fir, 3).Blossom(foot + Vector3.UnitY * (2.5f + i % 2 * 0.6f));
        }

        model.Part("Bottle", new(4.2f, YardPieces.YardTop, 3.8f), castsShadows: true)
            .Lathe(default, 8, Color.Hex(0xF7C41E), [(2.5f, 0), (2.7f, 6), (1, 8.4f), (1, 10)])
            .Cylinder(new(0, 2, 0), 2.8f, 2.6f, Chalk).Cylinder(new(0, 10, 0), 1.25f, 1.2f, Fir, 6)
            .Face(Brass * 0.9f, new(0, 4.4f, -2.7f), new(0.9f, 2.9f, -2.7f), new(0, 2.2f, -2.7f),
                new(-0.9f, 2.9f, -2.7f));
        model.Moves(2.6f).Hopping("Bottle", 1.2);
    }

    /// <summary>A row of tall ears of grain that begins at a point and runs to the right.</summary>
    private static MeshKit Ears(this MeshKit kit, Vector3 start, int count, Color color)
    {
        for (var i = 0; i < count; i++)
        {
            // Every other ear leans 12 degrees to the side and the rest stand straight. A count of
            // zero draws nothing and still returns the kit.
            using var ear = kit.At(start + Vector3.UnitX * i * 3, new Vector3(24, 0, i % 2 * 12 - 12));
            kit.Panel(default, 0.4f, 2.6f, color * 0.9f);
            for (var kernel = 0; kernel < 7; kernel++)
            {
                // Kernels come in pairs that lean 32 degrees to either side, and the seventh
                // stands upright as the tip. Halving the index as a whole number gives both of a
                // pair one height: 2, 2.95 and 3.9, then 4.85 for the tip. The small step in z
                // keeps overlapping kernels from sharing a plane.
                var lean = kernel == 6 ? 0 : kernel % 2 * 64 - 32;
                using var set = kit.At(new(0, 2 + kernel / 2 * 0.95f, kernel * 0.03f), new Vector3(0, 0, lean));
                kit.Face(color * (kernel / 2 % 2 == 0 ? 1.14f : 1.02f),
                    default, new(-0.55f, 1, 0), new(0, 2.2f, 0), new(0.55f, 1, 0));
            }
        }

        return kit;
    }

    private static void Blossom(this MeshKit kit, Vector3 middle)
    {
        // The turn follows the flower's x, so a flower at -6.6 faces 39.6 degrees one way and one
        // at 6.6 as far the other.
        using var facing = kit.At(middle, new Vector3(-30, middle.X * 6, 0));
        kit.Disc(new(0, 0.1f, 0), 0.5f, Orange, sides: 4);
        for (var petal = 0; petal < 4; petal++)
        {
            using var turned = kit.At(default, petal * 90);
            kit.Disc(new(0.72f, 0, 0.72f), 0.8f, Yellow, sides: 5);
        }
    }

    private static void Sails(this MeshKit kit)
    {
        kit.Rod(new(0, 0, 1.5f), new(0, 0, -0.6f), 0.6f, Bark, sides: 5);
        for (var sail = 0; sail < 4; sail++)
        {
            // The extra 35 degrees set the sails at 35, 125, 215 and 305, so they rest as a
            // slanted cross.
            using var turned = kit.At(default, new Vector3(0, 0, sail * 90 + 35));
            kit.Beam(default, new(0, 5.8f, 0), 0.5f, Bark, sides: 3).Panel(new(1.2f, 1.4f, 0), 2.2f, 4.4f, Red)
                .Panel(new(1.1f, 1.8f, -0.08f), 1.6f, 3.6f, Plaster);
        }
    }
}
