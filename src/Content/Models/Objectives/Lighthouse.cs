/*
 * Draws the coast's lighthouse at a given building stage, as a stack of tapering bands on a rock
 * with a cottage beside it. The stage sets how many bands stand, and the window, door and scaffold
 * positions follow from Radius and BandHeight. Draw hands the finished tower to Light, which adds
 * the yard, the lantern and the turning rays. The comparisons and the cast of the stage rely on
 * BuildingStage keeping its order from Site to Finished.
 */
using static Orvel.Content.BuildingStage;
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>The coast's landmark: a red and white tower on a rock, with the keeper's cottage.</summary>
internal static class Lighthouse
{
    private const float BandHeight = 4.2f;
    private const int Bands = 5;

    private static readonly Vector3 Foot = new(-3.4f, 2.6f, 1);
    private static readonly Vector3 CottageFoot = new(7.4f, 0.4f, -2.6f);
    private static readonly Vector3 CottageSize = new(9, 4.8f, 7);

    public static void Draw(Model model, BuildingStage stage)
    {
        var kit = model.Body.Cylinder(Foot with { Y = 0 }, 8.6f, Foot.Y, Rock, 9, taper: 0.84f, top: Stone)
            .Blob(new(-10, 1, -4.6f), new(3, 2.6f, 2.6f), Rock, roughness: 0.2f)
            .Blob(new(2, 0.8f, 8), new(3, 2.4f, 2.4f), Rock);
        var bands = stage switch { Site => 0, Footings => 1, Walls => 3, _ => Bands };
        for (var band = 0; band < bands; band++)
        {
            // The taper is the next band's radius over this one's, so the edges meet: band 0
            // narrows from 5 to 4.58, a ratio of 0.916.
            kit.Cylinder(Foot + Vector3.UnitY * band * BandHeight, Radius(band), BandHeight,
                band % 2 == 0 ? Chalk : Red, 10,
                Radius(band + 1) / Radius(band), top: Slate);
            if (band % 2 == 0)
            {
                kit.Window(Foot + new Vector3(0, band * BandHeight + 1, -Radius(band) * 0.95f), 1.3f, 1.9f);
            }
        }

        if (bands > 0)
        {
            kit.Door(Foot - Vector3.UnitZ * Radius(0) * 0.96f, 2, 3.2f, Bark);
        }

        if (stage >= Roofs)
        {
            kit.Hall(CottageFoot, CottageSize, Chalk, Blue).Chimney(CottageFoot + new Vector3(2.4f, 5, 0.6f), 4, Brick);
        }
        else if (stage > Site)
        {
            // The cast gives 1 for Footings and 2 for Walls, so the cottage stands 2.4 and then
            // its full 4.8 high.
            kit.Shell(CottageFoot, CottageSize with { Y = 2.4f * (int)stage }, Chalk);
        }

        if (stage == Finished)
        {
            Light(model);
        }
        else if (stage > Site)
        {
            // The top boards lie 1 below the top of the tower: at 3.2, 11.6 and 20 for one, three
            // and five bands.
            kit.Scaffold(Foot, 10.4f, bands * BandHeight - 1);
        }
    }

    private static float Radius(int band) => 5 - band * 0.42f;

    private static void Light(Model model)
    {
        var (kit, gallery, beam) = (model.Body, Foot + Vector3.UnitY * Bands * BandHeight, Color.Hex(0xFFE98A));
        kit.Yard(Lawn, 31).Patch(new(-3.4f, 0.45f, -11), 3, 9, Sand).StreetLamp(new(0, 0, -10))
            .Railing(Chalk, (2.4f, -10.6f), (7.4f, -10.6f), (13, -10), (14, -4)).RoundTree(new(10, 0, 8), 3, Leaf)
            .Cylinder(gallery, 3.4f, 1.2f, Slate, 10, taper: 1.3f)
            .Lathe(gallery + Vector3.UnitY * 5.2f, 10, Red, [(3.1f, 0), (2.1f, 1.6f), (0.4f, 2.6f), (0, 4)]);
        using (kit.Glowing())
        {
            kit.Cylinder(gallery + Vector3.UnitY * 1.2f, 2.4f, 4, beam, 8);
        }

        // The origin is on the tower's axis, halfway up the lantern (1.2 + 4 / 2), so the two rays
        // sweep round it.
        var rays = model.Part("Rays", gallery + Vector3.UnitY * 3.2f);
        using var lit = rays.Glowing(0.6f);
        rays.BothSides(() => rays.Rod(new(2, 0, 0), new(10, 0, 0), 0.5f, beam, 6, taper: 3.6f));
        model.Moves(8).Circling("Rays");
    }
}
