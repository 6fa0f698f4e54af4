/*
 * Builds the plots with animals. Still animals are drawn into the body under a placement, while
 * those that hop or circle get a part of their own, named again in the moves. Sheep and Pig draw
 * at the kit's current origin with their feet at zero and their heads towards positive x, so the
 * caller must place the kit first. Cows come from CowModel instead and take their place and turn
 * as arguments.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>The plots where animals are kept.</summary>
internal static class Pastures
{
    private const float Ground = YardPieces.YardTop;

    public static void CattlePen(Model model)
    {
        model.Body.Yard(Color.Hex(0xD9C070)).Pen(Timber)
            .Box(new(-5.6f, 0, 5.6f), new(2.2f, 9, 2.2f), Slate, taper: 0.3f)
            .Box(new(5, 0, -5), new(3.6f, 1.4f, 2), Timber, top: Pond);
        Cow(model, new(2.4f, Ground, 3.4f), 195, CowCoat.Longhorn);
        Cow(model, new(-2.6f, Ground, -3), 20, CowCoat.Longhorn);
        var vanes = model.Part("Wind pump", new(-5.6f, 9, 5));
        for (var vane = 0; vane < 8; vane++)
        {
            // Eight steps of 45 degrees make the full wheel. A vane spans about 33 degrees, so
            // gaps stay open between them.
            using var turned = vanes.At(default, new Vector3(0, 0, vane * 45));
            vanes.Face(vane % 2 == 0 ? Chalk : Red, default, new(-0.9f, 3, 0), new(0.9f, 3, 0));
        }

        model.Moves(3).Spinning("Wind pump");
    }

    public static void Dairy(Model model)
    {
        var barn = new Vector3(-2.6f, 0, 4.6f);
        // Doors, gable and window are measured from the barn's foot. The doors' 3.2 is half of its
        // depth of 6.4, which puts them on the front wall.
        model.Body.Yard(Lawn).Box(barn, new(8.4f, 5, 6.4f), Red)
            .BarnDoors(barn - Vector3.UnitZ * 3.2f, 3.6f, 3.6f, Brick)
            .Gable(barn + Vector3.UnitY * 5, new(8.4f, 3.4f, 6.4f), Slate * 1.15f, Red, Chalk)
            .Window(barn + new Vector3(0, 5.2f, -3.2f), 1.4f, 1.4f).Silo(new(4.8f, 0, 5), 2.5f, 8, Stone, Blue)
            .Railing(Chalk, (-8, -1), (-8, -7), (-3, -8.2f), (2, -8.2f));
        Cow(model, new(-2.8f, Ground, -4), 8, CowCoat.Piebald);
        model.Part("Churn", new(5.4f, Ground, -4.4f), castsShadows: true)
            .Lathe(default, 8, Chalk, [(2.1f, 0), (2.1f, 3.8f), (1.2f, 5), (1.6f, 6)], top: Color.White)
            .Cylinder(new(0, 1.4f, 0), 2.2f, 1.3f, Blue);
        model.Moves(2.4f).Hopping("Churn", 1.2);
    }

    public static void SheepFold(Model model)
    {
        var kit = model.Body.Yard(Color.Hex(0x7FBF4D)).Pen(Plank);
        foreach (var (x, z, turn) in (ReadOnlySpan<(float, float, float)>)[(-3.8f, 3.8f, 20), (3.6f, 3.6f, 50)])
        {
            using var placed = kit.At(new(x, Ground, z), turn);
            kit.Sheep();
        }

        // Uses the same sheep at the same size, but in a part of its own, since shapes in the body
        // cannot hop.
        model.Part("Lamb", new(-0.6f, Ground, -3.8f), castsShadows: true).Sheep();
        model.Moves(2.3f).Hopping("Lamb", 2.6);
    }

    public static void Pigsty(Model model)
    {
        model.Body.Yard(Color.Hex(0xA9BC5C)).Disc(new(1, Ground + 0.05f, -2.6f), 5.4f, Bark)
            .Hall(new(-2.8f, 0, 5.8f), new(9, 4, 4.6f), Plank, Brick).Chimney(new(-5.4f, 4, 6), 4, Rock)
            .Railing(Plank, (-8, 2), (-8, -7), (0, -8.2f), (8, -7), (8, 0), (7.4f, 7));
        // Draws the resting pig at three quarters of the full size; the block ends the placement
        // before the moving pigs are made.
        using (model.Body.At(new(4.8f, Ground, 4.4f), 110, 0.75f))
        {
            model.Body.Pig();
        }

        var pigs = model.Part("Pigs", new(0.4f, Ground, -2.4f), castsShadows: true);
        foreach (var turn in (ReadOnlySpan<float>)[0, 180])
        {
            // The turn must come before the shift. This way the pigs stand 2.6 to either side of
            // the centre and face opposite ways, nose to tail round the circle. In the other order
            // both would stand on the same spot.
            using var opposite = pigs.At(default, turn);
            using var placed = pigs.At(new(0, 0, 2.6f));
            pigs.Pig();
        }

        // The steam starts at the chimney's top: its foot at 4 plus its height of 4.
        model.Emits(Effects.Steam, new(-5.4f, 8, 6));
        model.Moves(7).Circling("Pigs").Y(Clip.Wave(7, 0.2, swings: 18, middle: 0.1));
    }

    /// <summary>
    /// Hands the cow to the model as a hosted child, built by the callback on the parent it is
    /// given, so nothing is drawn into a kit here.
    /// </summary>
    private static void Cow(Model model, Vector3 foot, float turn, CowCoat coat) =>
        model.Hosts(parent => CowModel.Build(parent, coat, foot, turn));

    /// <summary>
    /// The first point is repeated at the end to close the ring. The middles of the sides lie at
    /// 8.3 against 7.6 for the corners, so the fence bows outward.
    /// </summary>
    private static MeshKit Pen(this MeshKit kit, Color color) => kit.Railing(color,
        (-7.6f, -7.6f), (-8.3f, 0), (-7.6f, 7.6f), (0, 8.3f), (7.6f, 7.6f), (8.3f, 0), (7.6f, -7.6f), (0, -8.3f),
        (-7.6f, -7.6f));

    private static void Sheep(this MeshKit kit)
    {
        kit.Blob(new(0, 2.9f, 0), new(2.9f, 2.1f, 2.3f), Color.White, 7, 3, roughness: 0.13f, seed: 2)
            .Box(new(3, 2.6f, 0), new(1.8f, 1.7f, 1.6f), Soot, taper: 0.85f)
            .Box(new(2.6f, 3.6f, 0), new(0.6f, 0.4f, 3.2f), Soot).Legs(1.3f, 1, Soot);
    }

    private static void Pig(this MeshKit kit)
    {
        // Lays the lathe's upright axis along x, so its heights from 0 to 4.8 become the body from
        // -2.4 to 2.4. The block must end before the snout, legs and ears, which are drawn
        // upright.
        using (kit.Along(new(-2.4f, 2.3f, 0), new(0, 2.3f, 0)))
        {
            kit.Lathe(default, 6, Pink, [(0.9f, 0), (1.8f, 0.9f), (1.8f, 3.6f), (0.9f, 4.8f)]);
        }

        kit.Rod(new(2.3f, 2.2f, 0), new(3.1f, 2.2f, 0), 0.8f, Color.Hex(0xE9778C), sides: 5)
            .Legs(1.2f, 0.9f, Pink * 0.9f)
            .Cone(new(1.4f, 3.3f, 1), 0.7f, 1.4f, Color.Hex(0xE9778C), 3)
            .Cone(new(1.4f, 3.3f, -1), 0.7f, 1.4f, Color.Hex(0xE9778C), 3);
    }

    /// <summary>
    /// Draws the two legs at x, and BothSides supplies the pair at the other end. At 1.8 high they
    /// reach up into the body, which hides their tops.
    /// </summary>
    private static MeshKit Legs(this MeshKit kit, float x, float z, Color color) => kit.BothSides(() => kit
        .Beam(new(x, 0, z), new(x, 1.8f, z), 0.7f, color, 3).Beam(new(x, 0, -z), new(x, 1.8f, -z), 0.7f, color, 3));
}
