/*
 * Builds three industrial plots, each with a still body and one heavy part that swings about its
 * own origin. That origin is therefore chosen as the pivot: the top of the pump's post, the foot
 * of the crane's mast, the hinge of the hammer. Shapes in the part are measured from the pivot,
 * while shapes in the body are measured from the plot, so a pivot cannot move without its support.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>The oil well, the quarry and the ironworks.</summary>
internal static class HeavyWorks
{
    public static void OilWell(Model model)
    {
        var derrick = new Vector3(-4.2f, 0, 4.2f);
        model.Body.Yard(Sand).Disc(new(-5.2f, 0.45f, -4.4f), 2.9f, Tar)
            .Trestle(derrick, 6, 13, 0.25f, Soot, tiers: 3)
            .Box(derrick + Vector3.UnitY * 12.8f, new(2.6f, 0.8f, 2.6f), Red)
            .Cask(new(3.2f, 0.3f, 5.4f), Blue, Tar, 1.3f).Cask(new(6.3f, 0.3f, 4), Red, Tar, 1.3f)
            .Box(new(1.6f, 0, -4.2f), new(10, 1, 3), Slate)
            .Box(new(1, 1, -4.2f), new(3.4f, 4.8f, 2), Soot, taper: 0.25f)
            .Beam(new(-5, 0, -4.2f), new(-5, 4.6f, -4.2f), 0.5f, Steel, sides: 3);
        // Pivots just above the post, whose top is at 1 + 4.8 = 5.8. The head and the
        // counterweight hang near the two ends, about 5 out, where a tilt of 15 degrees means some
        // 1.3 up or down.
        model.Part("Beam", new(1, 6, -4.2f), castsShadows: true).Box(new(0, -0.5f, 0), new(10, 1.1f, 1.1f), Brass)
            .Prism(new(-5, 0, 0), 1.5f, Red, [(-1, -2.4f), (-1.6f, 0), (-0.8f, 1.8f), (0.7f, 0.8f), (0.7f, -0.8f)])
            .Box(new(4.6f, -2, 0), new(2, 2.6f, 1.7f), Red);
        model.Moves(2.6f).On("Beam").Angle(Clip.Wave(2.6, 15));
    }

    public static void Quarry(Model model)
    {
        var mast = new Vector3(5.2f, 0, 0);
        model.Body.Yard(Color.Hex(0xC9AE80))
            .Cylinder(new(-3.6f, 0, 4.4f), 5, 8, Rock, 5, 0.82f, Lawn)
            .Cylinder(new(2.8f, 0, 5), 4, 6, Rock, 6, 0.8f, Lawn)
            .Box(new(-2.4f, 0, 1), new(8, 4.6f, 4), Rock * 1.15f, 0.95f, Stone)
            .Box(new(-5.2f, 0, -1.4f), new(4.6f, 2.4f, 3.4f), Rock * 1.15f, top: Stone)
            .Block(new(-4.6f, 0.4f, -6), 10).Block(new(-0.9f, 0.4f, -6.2f), -6).Block(new(-2.8f, 2.5f, -6), 4)
            .Block(new(5, 0.4f, -6), 30).Box(mast, new(3, 1.6f, 3), Slate);
        model.Part("Crane", mast, castsShadows: true).Beam(default, new(0, 10, 0), 1, Brass)
            .Beam(new(0, 3, 0), new(-5, 11, -3), 0.9f, Brass).Beam(new(0, 10, 0), new(-5, 11, -3), 0.4f, Soot, 3)
            .Beam(new(-5, 11, -3), new(-5, 7, -3), 0.3f, Soot, 3).Block(new(-5, 5, -3), 20)
            .Box(new(0.5f, 1.6f, 0.3f), new(2.8f, 2.4f, 2.6f), Red);
        // Turns out to 35 degrees by 2, waits until 2.5 and is back by 4.5. The rest of the 5 is a
        // pause before the next round.
        model.Moves(5).On("Crane").AngleY((0, 0), (2, 35), (2.5, 35), (4.5, 0));
    }

    public static void Ironworks(Model model)
    {
        var (furnace, molten) = (new Vector3(-4, 0, 2.6f), Color.Hex(0xFF8A1C));
        var kit = model.Body.Yard(Gravel * 0.8f)
            .Lathe(furnace, 8, Brick, [(4, 0), (4, 4), (2, 8), (1.7f, 12.4f)], top: Tar)
            .Cylinder(furnace + Vector3.UnitY * 7.6f, 2.3f, 0.9f, Soot)
            .Hall(new(4, 0, 4.6f), new(8, 5, 5.6f), Plaster, Slate).Ingots(new(4.4f, 0.4f, -4.8f), Slate * 1.35f)
            .Box(new(-4, 0, -4.6f), new(3.4f, 1.1f, 6.4f), Soot);
        // The glow covers only what is drawn inside this block, so the door and the molten strip
        // shine while the hammer and anvil do not.
        using (kit.Glowing(0.5f))
        {
            kit.Door(furnace + new Vector3(0, 1, -3.7f), 2.5f, 2.8f, molten)
                .Patch(new(-4, 1.15f, -4.4f), 2.1f, 5.8f, molten);
        }

        model.Part("Hammer", new(1.4f, 4.4f, -0.2f)).Box(new(-0.4f, -0.3f, 0), new(5.6f, 0.7f, 0.7f), Plank)
            .Box(new(3, -1.5f, 0), new(1.9f, 2.8f, 1.9f), Steel);
        // The anvil stands under the hammer's head: x is 1.4 + 3 = 4.4, and its top at 2.6 stays
        // 0.3 below the head's underside at 4.4 - 1.5 = 2.9.
        kit.Box(new(4.4f, 0, -0.2f), new(2, 2.6f, 1.8f), Soot, taper: 1.5f);
        // The with expression makes a recoloured copy, so the shared steam effect keeps its own
        // colours.
        model.Emits(Effects.Steam with { Colors = [Stone, Rock] }, furnace + Vector3.UnitY * 12.4f);
        // A slow lift to 45 degrees takes 0.9 and the drop only 0.15, gathering speed on the way;
        // the hammer then lies still until 1.3.
        model.Moves(1.3f).On("Hammer").Angle((0, 0), (0.9, 45), (1.05, 0, Ease.InQuad));
    }

    private static MeshKit Block(this MeshKit kit, Vector3 foot, float turn)
    {
        using var placed = kit.At(foot, turn);
        return kit.Box(default, new(3.3f, 2.1f, 2.5f), Stone, top: Stone * 1.14f);
    }
}
