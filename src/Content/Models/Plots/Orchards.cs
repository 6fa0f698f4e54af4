/*
 * Builds the orchards. Plant draws the lawn, the crate and three trees hung with fruit, sets the
 * trees swaying and the prize hopping, and returns the empty part for the prize. Each public
 * method chooses leaf colour, fruit colour and crown size, then draws one large fruit into that
 * part. Its coordinates start near the crate's top, so shapes are given as if standing on it.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>Fruit trees, with one prize fruit on a crate in front that says from afar what grows there.</summary>
internal static class Orchards
{
    /// <summary>
    /// Used for both the crate and the prize fruit, so that they cannot drift apart.
    /// </summary>
    private static readonly Vector3 CrateFoot = new(3.6f, 0, -4.6f);

    /// <summary>Where fruit hangs, as degrees round the crown and up it: on the side that the camera sees.</summary>
    private static readonly (float Turn, float Rise)[] FruitSpots = [(0, 38), (-58, 12), (52, 8), (-95, 55), (100, 50)];

    public static void Lemons(Model model)
    {
        var fruit = Plant(model, Fir * 1.12f, Yellow, new(3.3f, 3.1f, 3.3f));
        // Rolls the lemon 72 degrees, so that its long axis, drawn from -4 to 4, lies almost flat.
        // The placement lasts to the end of the method.
        using var lying = fruit.At(new(0, 2.1f, 0), new Vector3(0, -15, -72));
        fruit.Lathe(default, 7, Yellow,
            [(0, -4), (0.8f, -3), (2.1f, -1.6f), (2.4f, 0), (2.1f, 1.6f), (0.8f, 3), (0, 4)]);
    }

    public static void Oranges(Model model) =>
        Plant(model, Leaf, Orange, new(3.5f, 3, 3.5f)).Ball(new(0, 2.6f, 0), 3.1f, Orange).Sprig(new(0, 5.6f, 0));

    public static void Peaches(Model model)
    {
        var skin = Color.Hex(0xFF9D73);
        // Two balls of different colours, set 0.55 to either side, overlap and leave the peach's
        // crease where they meet.
        Plant(model, Color.Hex(0x6DB440), skin, new(3.6f, 2.8f, 3.6f)).Sprig(new(0, 5.1f, 0))
            .Ball(new(-0.55f, 2.5f, 0), 2.8f, Color.Hex(0xFFB877)).Ball(new(0.55f, 2.5f, 0), 2.8f, Color.Hex(0xFA7F68));
    }

    public static void Apples(Model model) => Plant(model, Leaf, Red, new(3.4f, 3.3f, 3.4f))
        .Lathe(default, 8, Red, [(1.4f, 0), (2.8f, 1.8f), (3.1f, 3.7f), (2, 5.2f), (0, 4.5f)]).Sprig(new(0, 5, 0));

    public static void Cherries(Model model)
    {
        var cherry = Color.Hex(0xC4173A);
        var fruit = Plant(model, Color.Hex(0xF9BCD0), cherry, new(3.6f, 2.9f, 3.6f));
        // Both stems end at x = 0, so the mirrored pair joins in one point, where the sprig covers
        // the joint.
        fruit.Sprig(new(0, 6.4f, 0.6f)).BothSides(() => fruit
            .Blob(new(1.9f, 1.8f, 0), new(2.1f), cherry, 6, 3).Beam(new(1.8f, 3, 0), new(0, 7, 0.6f), 0.5f, Fir, 3));
    }

    public static void Walnuts(Model model)
    {
        var shell = Color.Hex(0xC48F52);
        var nut = Plant(model, Color.Hex(0x4C8030), shell, new(3.5f, 3.9f, 3.5f));
        // Tips the open half towards the viewer and squeezes it slightly in x. The shell and
        // kernels are both drawn under this placement, so they keep their fit.
        using var cracked = nut.At(new(0, 2.9f, 0), new Vector3(-35, 0, 0), new Vector3(0.88f, 1, 1.08f));
        nut.Lathe(default, 9, Timber, [(1, -2.2f), (2.8f, -1.3f), (3.5f, 0), (2.9f, 0.1f)], top: Bark * 0.8f)
            .BothSides(() => nut.Blob(new(1.2f, 0.3f, 1.1f), new(1.3f, 1, 1.5f), Sand, 5, 2, roughness: 0.15f)
                .Blob(new(1.3f, 0.3f, -1), new(1.4f, 1, 1.6f), Sand, 5, 2, roughness: 0.15f, seed: 1));
    }

    /// <summary>Draws the orchard, and answers the kit in which to draw its prize fruit.</summary>
    private static MeshKit Plant(Model model, Color leaves, Color fruit, Vector3 crown)
    {
        model.Body.Yard(Lawn).Box(CrateFoot, new(5.4f, 1.8f, 4.6f), Plank, taper: 1.12f, top: Bark);
        var trees = model.Part("Trees", default, castsShadows: true);
        foreach (var foot in (Vector3[])[new(-4.2f, 0, 4.6f), new(4.2f, 0, 4.4f), new(-4.8f, 0, -4)])
        {
            // The trunk grows with the crown: 2.8 is added to the crown's half height, so taller
            // leaves do not reach the ground.
            var middle = foot + Vector3.UnitY * (crown.Y + 2.8f);
            trees.Beam(foot, middle, 1.2f, Bark, sides: 3).Blob(middle, crown * 1.1f, leaves, 7, 3, 0.06f, (int)foot.Z);
            foreach (var (turn, rise) in FruitSpots)
            {
                var outward = Vector3.Transform(-Vector3.UnitZ, MathX.Euler(rise, turn + foot.X * 3, 0));
                // The product works on each axis, so the fruit follows the crown's flattened
                // shape. The factor of 1.12 against the leaves' 1.1 sets it just outside them;
                // without that gap it would sink in.
                var spot = middle + outward * crown * 1.12f;
                // Aims the fruit outward but also up and to the front, because it is only a
                // shallow cap with no back to show.
                using var facing = trees.Along(spot, spot + outward + new Vector3(0, 1.5f, -1.5f));
                trees.Lathe(default, 7, fruit, [(1.1f, 0), (0, 0.45f)]);
            }
        }

        model.Moves(2.4f).Swaying("Trees", 2.5).Hopping("Fruit", 1.8);
        // Sits at 1.6 while the crate's top is at 1.8, so the fruit sinks 0.2 into the crate and
        // does not seem to balance on its rim.
        return model.Part("Fruit", CrateFoot + Vector3.UnitY * 1.6f, castsShadows: true);
    }

    private static MeshKit Ball(this MeshKit kit, Vector3 middle, float radius, Color color) =>
        kit.Blob(middle, new(radius), color, sides: 7, rings: 4);

    private static MeshKit Sprig(this MeshKit kit, Vector3 foot)
    {
        using var placed = kit.At(foot);
        return kit.Beam(new(0, -0.6f, 0), new(-0.2f, 1.1f, 0), 0.5f, Bark, sides: 3)
            .Sheet(Fir * 1.2f, new(0, 0.4f, 0), new(1.2f, 1.4f, 0.9f), new(3, 1.2f, 0), new(1.5f, 0.5f, -1));
    }
}
