/*
 * Draws four plots, each onto the model it is handed: still scenery goes into the body, and
 * whatever moves becomes a named part with its own origin. The motion added at the end finds a
 * part by that name, so the two strings must agree. Boat and Tuna draw the shapes of two such
 * parts around their own origins, which keeps them independent of where the fishery puts them.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>The plots that live off forest and water.</summary>
internal static class WildHarvests
{
    public static void Sawmill(Model model)
    {
        model.Body.Yard(Color.Hex(0x8FB552))
            .FirTree(new(-5.2f, 0, 4.8f), 11, Fir).FirTree(new(0.2f, 0, 6), 12.5f, Fir)
            .FirTree(new(5.4f, 0, 4.8f), 10, Fir)
            .LogPile(new(-4.4f, 0.3f, -3.8f), 6.4f, 1.25f, rows: 3)
            .Box(new(4.2f, 0, -4.2f), new(7, 2.2f, 3.4f), Bark)
            .Rod(new(0.6f, 3.1f, -3.4f), new(7.8f, 3.1f, -3.4f), 1, Timber, end: Sand);
        // The part's origin is the hub, so the blade turns about its own centre. At a height of
        // 3.6, tooth tips that reach 3.2 pass 0.4 above zero.
        var blade = model.Part("Blade", new(4.2f, 3.6f, -6.2f));
        blade.Rod(new(0, 0, 0.15f), new(0, 0, -0.15f), 2.3f, Chalk * 0.92f, sides: 10)
            .Rod(default, new(0, 0, -0.4f), 0.7f, Red, sides: 4);
        // Ten teeth at 36 degrees close the full circle. Their base corners lie about 2.25 from
        // the hub, inside the blade's radius of 2.3, so no gap shows at the rim.
        for (var tooth = 0; tooth < 10; tooth++)
        {
            // Disposed at the end of each pass, so each turn is measured from the upright blade
            // and the angles don't add up.
            using var turned = blade.At(default, new Vector3(0, 0, tooth * 36));
            blade.Face(Chalk, new(-0.8f, 2.1f, 0), new(0.7f, 3.2f, 0), new(0.7f, 2.1f, 0));
        }

        model.Moves(1.6f).Spinning("Blade");
    }

    public static void SugarShack(Model model)
    {
        var amber = Color.Hex(0xC46A14);
        model.Body.Yard(Color.Hex(0xB9B24E))
            .RoundTree(new(-4.8f, 0, 4.8f), 4, Color.Hex(0xE0432A))
            .RoundTree(new(3.8f, 0, 5.2f), 3.7f, Color.Hex(0xF58422))
            .Cottage(new(-4, 0, -3.8f), new(6, 3.8f, 5.4f), Plank, Slate)
            .Chimney(new(-5.4f, 4, -2.6f), 3.6f, Rock, 1.3f)
            .Cylinder(new(3.8f, 1.2f, 3.8f), 0.8f, 1.5f, Steel, 5, taper: 1.25f, top: amber);
        // The label stands at z -2.55 and the red diamond at -2.65, a little further out, so that
        // the label doesn't hide it.
        var jug = model.Part("Jug", new(4.2f, YardPieces.YardTop, -4.4f), castsShadows: true);
        jug.Lathe(default, 8, amber, [(2.3f, 0), (2.7f, 3.6f), (0.9f, 5.4f), (0.9f, 6.6f)])
            .Cylinder(new(0, 6.6f, 0), 1.15f, 0.9f, Red, 6).Panel(new(0, 0.6f, -2.55f), 2.6f, 2.8f, Chalk)
            .Face(Red, new(0, 3.2f, -2.65f), new(1, 1.9f, -2.65f), new(0, 0.9f, -2.65f), new(-1, 1.9f, -2.65f))
            .Beam(new(0.8f, 6, 0), new(2.8f, 5.8f, 0), 0.6f, amber, 3)
            .Beam(new(2.8f, 6, 0), new(2.4f, 3.6f, 0), 0.6f, amber, 3);
        // The mouth of the chimney: its foot at 4 plus its height of 3.6 gives 7.6.
        model.Emits(Effects.Steam, new(-5.4f, 7.6f, -2.6f));
        model.Moves(2.6f).Hopping("Jug", 1.2);
    }

    public static void Fishery(Model model)
    {
        model.Body.Yard(Sand);
        // The shift holds for the pond only; the pier, hut and cask below are placed from the
        // yard's own middle.
        using (model.Body.At(new(0, 0, -0.6f)))
        {
            model.Body.Yard(Pond, 15.4f, 0.5f).Disc(new(1.6f, 0.55f, -3.4f), 3.6f, Color.Hex(0x8ADBF5));
        }

        model.Body.Box(new(-5.8f, 0, 3.6f), new(5.4f, 1.3f, 9.4f), Timber, top: Plank)
            .Cottage(new(-5.6f, 1.3f, 5.6f), new(4.6f, 3.6f, 4.4f), Chalk, Red)
            .Cask(new(-5.8f, 1.3f, 0.4f), Timber, Steel, 0.8f);
        model.Part("Boat", new(3, 0.4f, 4), castsShadows: true).Boat();
        model.Part("Tuna", new(1, 2.8f, -4.2f), castsShadows: true).Tuna();
        // Both waves are given the same 2.4 as the whole movement, so change the three together.
        // The phase sets the tilt a quarter off the rise and fall.
        model.Moves(2.4f).Swaying("Boat", 7).On("Tuna").Y(Clip.Wave(2.4, 1.3, middle: 0.6))
            .Angle(Clip.Wave(2.4, 24, phase: 0.25));
    }

    private static void Boat(this MeshKit kit)
    {
        // The hull's outline is drawn upright and tipped by 90 degrees to lie flat. Its thickness
        // of 1.8 around a height of 0.9 puts the deck at 1.8, where the cabin and pennant stand.
        using (kit.At(new(0, 0.9f, 0), new Vector3(90, 0, 0)))
        {
            kit.Prism(default, 1.8f, Red, [(-3.6f, -1.6f), (-3.6f, 1.6f), (2, 1.8f), (4.6f, 0), (2, -1.8f)],
                ends: Plank);
        }

        kit.Box(new(-1.5f, 1.8f, 0), new(2.8f, 2.4f, 2.4f), Chalk, top: Navy)
            .Window(new(-1.5f, 2.6f, -1.2f), 1.8f, 1.1f)
            .Pennant(new(1.4f, 1.8f, 0), 5.4f, Brass);
    }

    private static void Tuna(this MeshKit kit)
    {
        // Stays in force to the end of the method, so the body, fins and eye all lean together.
        using var leaning = kit.At(default, new Vector3(30, 0, 0));
        kit.Blob(new(0, 0.25f, 0), new(4, 1.9f, 1.3f), Navy * 1.25f, 8, 3)
            .Blob(new(0.1f, -0.35f, -0.1f), new(3.7f, 1.5f, 1.35f), Chalk, 8, 2)
            .Sheet(Navy, new(-3, 0, 0), new(-5.8f, -2.1f, 0), new(-4.8f, 0, 0))
            .Sheet(Navy, new(-3, 0, 0), new(-4.8f, 0, 0), new(-5.8f, 2.3f, 0))
            .Sheet(Brass, new(1, 1.7f, 0), new(-1.6f, 1.4f, 0), new(-1.2f, 3.3f, 0))
            .Panel(new(2.3f, 0.3f, -1.15f), 0.7f, 0.7f, Tar);
    }
}
