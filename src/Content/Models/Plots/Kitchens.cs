/*
 * Builds the food shops. Shop does the common work: it draws the building into the body, sets the
 * chimney steaming, starts the turning of the dish and returns the empty part in which the dish
 * belongs. Each public method picks the colours and then draws its dish from that part's origin,
 * just above the roof. Nothing else needs to be animated by the caller.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>The food factories: each is a shop with a huge model of its dish turning on the roof.</summary>
internal static class Kitchens
{
    /// <summary>
    /// Height of the finished roof: walls of 6.2 and a slab of 0.6. The awning, chimney, steam and
    /// dish are all measured from it, so a new value moves them together.
    /// </summary>
    private const float RoofTop = 6.8f;

    private static readonly Color Cheese = Color.Hex(0xFFCE3A);
    private static readonly Color Crust = Color.Hex(0xE3A455);

    public static void JuiceBar(Model model)
    {
        var sign = Shop(model, Chalk, Leaf, Teal).Cylinder(default, 2.5f, 6.4f, Orange, 10, 1.35f)
            .Cylinder(new(0, 6.4f, 0), 3.4f, 0.7f, Chalk, 10).Disc(new(0, 7.15f, 0), 2.95f, Color.Hex(0xFFB030), 10)
            .Beam(new(-0.6f, 7, 0), new(-1.6f, 10.6f, 0), 0.7f, Red)
            .Beam(new(-1.5f, 10.5f, 0), new(-3.8f, 11, 0), 0.7f, Chalk);
        // The flesh is narrower than the peel but 0.1 longer at each end, so it shows on both
        // faces of the slice with the peel as a rim.
        sign.Rod(new(3.2f, 7.2f, -0.3f), new(3.2f, 7.2f, 0.3f), 2.2f, Orange, 8)
            .Rod(new(3.2f, 7.2f, 0.4f), new(3.2f, 7.2f, -0.4f), 1.7f, Color.Hex(0xFFD27A), 8);
    }

    public static void Creamery(Model model)
    {
        var sign = Shop(model, Plaster, Blue, Navy * 1.3f);
        // The quarter turn lays the wedge on its side, so the prism's depth of 4 becomes its
        // height. Raised by 2, it runs from 0 to 4, and the holes drawn later at 4.05 lie just on
        // top.
        using (sign.At(new(0, 2, 0), new Vector3(90, 0, 0)))
        {
            sign.Prism(default, 4, Cheese * 0.95f,
                [(-5.6f, 0), (3.4f, 3.8f), (4.6f, 1.4f), (4.6f, -1.4f), (3.4f, -3.8f)], Cheese);
        }

        var hole = Color.Hex(0xCE8A14);
        sign.Disc(new(2.2f, 4.05f, 1.2f), 1.1f, hole, 6).Disc(new(-1.2f, 4.05f, -0.2f), 0.8f, hole, 6)
            .Disc(new(2, 4.05f, -1.8f), 0.7f, hole, 6)
            .Blob(new(1, 2.2f, -2.7f), new(1.1f, 1, 0.6f), hole, 5, 2)
            .Blob(new(-2.4f, 1.4f, -1.3f), new(0.8f, 0.8f, 0.5f), hole, 5, 2)
            .Blob(new(0, 2, 2.3f), new(1.1f, 1, 0.6f), hole, 5, 2);
        model.Body.Cylinder(new(5.6f, 0.4f, -6.4f), 1.8f, 1.4f, Red, top: Cheese);
    }

    public static void Diner(Model model)
    {
        var sign = Shop(model, Color.Hex(0x9FE0D6), Red, Slate);
        // Only the bread and the filling are turned by 30 degrees. The cheese is drawn after the
        // block ends, so its corners stick out between theirs.
        using (sign.At(default, 30))
        {
            sign.Box(default, new(7.4f, 1.3f, 7.4f), Crust * 0.85f)
                .Box(new(0, 1.3f, 0), new(7.8f, 1.1f, 7.8f), Pink * 0.92f)
                .Box(new(0, 3, 0), new(7.2f, 1.4f, 7.2f), Crust * 0.85f, top: Color.Hex(0xF5CD8A));
            for (var mark = -1; mark <= 1; mark++)
            {
                sign.Patch(new(mark * 2, 4.45f, 0), 0.6f, 5.6f, Timber);
            }
        }

        // Reaches from 2.2 to 3: it bites into the pink layer, which ends at 2.4, and meets the
        // upper slice at 3.
        sign.Box(new(0, 2.2f, 0), new(8.8f, 0.8f, 8.8f), Cheese, taper: 0.88f)
            .Beam(new(0, 4, 0), new(0, 7, 0), 0.35f, Chalk, 3)
            .Blob(new(0.4f, 7.4f, 0), new(2.2f, 1.1f, 0.7f), Blue, 6, 2)
            .Sheet(Blue, new(-1.4f, 7.4f, 0), new(-3.2f, 6.2f, 0), new(-3.2f, 8.6f, 0));
    }

    public static void Bakery(Model model)
    {
        var sign = Shop(model, Brick, Fir, Slate).Cylinder(default, 3.8f, 1.6f, Steel, 10, 1.3f)
            .Cylinder(new(0, 1.6f, 0), 5.2f, 0.9f, Crust, 10).Disc(new(0, 2.55f, 0), 4.1f, Color.Hex(0xB8382A), 10)
            .Blob(new(0, 4, 0), new(1.5f), Red, 6, 3)
            .Sheet(Leaf, new(0, 5.3f, 0), new(0.6f, 6.5f, 0.5f), new(1.7f, 6, -0.3f));
        for (var strip = -1; strip <= 1; strip++)
        {
            // The outer strips are shorter because the pie is round and narrower away from the
            // middle.
            var length = strip == 0 ? 8.6f : 7.2f;
            // The strips that cross lie at 2.65 and 2.7, so one set passes visibly over the other
            // instead of sharing its plane.
            sign.Patch(new(strip * 2.4f, 2.65f, 0), 1.05f, length, Crust * 1.12f)
                .Patch(new(0, 2.7f, strip * 2.4f), length, 1.05f, Crust * 1.08f);
        }
    }

    /// <summary>Draws the shop, and answers the kit in which to draw its dish.</summary>
    private static MeshKit Shop(Model model, Color wall, Color awning, Color roof)
    {
        // The walls, slab and dish follow this point, but the awning, chimney, crate and steam
        // have positions of their own and must be moved by hand with it.
        var foot = new Vector3(0, 0, 1.4f);
        model.Body.Yard(Stone).Walls(foot, new(13, RoofTop - 0.6f, 10.4f), wall, Bark, doorWidth: 2)
            .Box(foot + Vector3.UnitY * (RoofTop - 0.6f), new(13.6f, 0.6f, 11), Chalk)
            .Patch(foot + Vector3.UnitY * (RoofTop + 0.05f), 12.4f, 9.8f, roof)
            .Awning(new(0, RoofTop - 0.7f, -4.1f), 12.6f, awning, stripes: 7)
            .Cylinder(new(-5.6f, RoofTop, 5.4f), 1, 4.6f, Brick, 6, top: Tar).Crate(new(-5.4f, 0.4f, -6.8f), 2, 15);
        model.Emits(Effects.Steam, new(-5.6f, RoofTop + 4.6f, 5.4f));
        // The move names the dish before the part is made on the next line; the two names must
        // match.
        model.Moves(7).Circling("Dish");
        return model.Part("Dish", foot + new Vector3(0.4f, RoofTop + 0.1f, -0.2f), castsShadows: true);
    }
}
