/*
 * Draws the desert station into the given model at one of its building stages. Draw lays two
 * plinths, lets a switch choose the walls, timbers or roofs, and then adds scaffolding or, for the
 * finished station, calls Open for the yard, the tower's cap and the clock. Each stage is drawn
 * from scratch, and the shared foot and size vectors keep the parts in the same place from one
 * stage to the next.
 */
using static Orvel.Content.BuildingStage;
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>The desert's landmark: a station hall with a clock tower, and a water tower beside it.</summary>
internal static class GrandStation
{
    /// <summary>
    /// The height of 1 is the top of the plinth from Footings onwards, so the two must change
    /// together.
    /// </summary>
    private static readonly Vector3 HallFoot = new(2, 1, 3);
    private static readonly Vector3 HallSize = new(21, 8.4f, 10);
    private static readonly Vector3 TowerFoot = new(2, 1, -2.4f);
    private static readonly Vector3 TankFoot = new(-11.6f, 0.4f, -1);

    public static void Draw(Model model, BuildingStage stage)
    {
        var kit = model.Body;
        // The plinths overlap, and the extra 0.05 on the tower's keeps their tops from flickering
        // in one plane.
        kit.Box(HallFoot with { Y = 0 }, new(22, stage == Site ? 0.5f : 1, 11), Stone)
            .Box(TowerFoot with { Y = 0 }, new(7.4f, stage == Site ? 0.55f : 1.05f, 7.4f), Stone);
        switch (stage)
        {
            case Site:
                kit.LogPile(new(-10, 0.4f, 2), 8, 1);
                break;
            case Footings:
                // The trestle matches the later water tower: 4.4 by 7 at scale 1.3 is about 5.7 by
                // 9.
                kit.Shell(HallFoot, HallSize with { Y = 2.8f }, Plaster)
                    .Shell(TowerFoot, new(6.4f, 4.4f, 6.4f), Plaster)
                    .Trestle(TankFoot, 5.7f, 9, 0.75f, Bark);
                break;
            case Walls:
                // The rafters rise 4 because Hall later pitches its roof at 0.4 of the depth, here
                // 10.
                kit.Shell(HallFoot, HallSize, Plaster)
                    .Rafters(HallFoot + Vector3.UnitY * HallSize.Y, HallSize with { Y = 4 })
                    .Shell(TowerFoot, new(6.4f, 11, 6.4f), Plaster).Scaffold(TowerFoot, 8, 9)
                    .WaterTower(TankFoot, 1.3f);
                break;
            default:
                kit.Hall(HallFoot, HallSize, Plaster, Brick).WaterTower(TankFoot, 1.3f)
                    .Box(TowerFoot, new(6.4f, 19, 6.4f), Plaster, top: Timber)
                    .Door(TowerFoot - Vector3.UnitZ * 3.2f, 3, 5, Bark)
                    .Window(TowerFoot + new Vector3(0, 8, -3.2f), 1.8f, 2.8f);
                break;
        }

        if (stage == Roofs)
        {
            kit.Scaffold(TowerFoot, 8, 17);
        }
        else if (stage == Finished)
        {
            Open(model);
        }
    }

    private static void Open(Model model)
    {
        var (kit, clock) = (model.Body, TowerFoot + new Vector3(0, 15.2f, -3.2f));
        kit.Yard(TownStyle.Desert.Paving, 31).Patch(new(2, 0.45f, -10.6f), 3.6f, 9.6f, Red)
            .Box(TowerFoot + Vector3.UnitY * 19, new(7.6f, 0.8f, 7.6f), Chalk)
            .Box(TowerFoot + Vector3.UnitY * 19.8f, new(7.4f, 7, 7.4f), Teal, taper: 0)
            .Pennant(TowerFoot + Vector3.UnitY * 26, 4.4f, Red)
            .Rod(clock, clock - Vector3.UnitZ * 0.3f, 2.8f, Brass, 12);
        using (kit.Glowing(0.4f))
        {
            kit.Rod(clock, clock - Vector3.UnitZ * 0.4f, 2.3f, Color.White, 12);
        }

        // Moving the origin to the tower makes BothSides mirror about x = 2, the middle of the
        // station, and not about x = 0.
        using (kit.At(TowerFoot with { Y = 0.4f }))
        {
            kit.BothSides(() => kit.StreetLamp(new(3.6f, 0, -9)).Awning(new(7, 5.2f, 0.4f), 6.6f, Teal)
                .Box(new(8, 0, -6), new(4.4f, 1, 2.4f), Brick).Blob(new(8, 1.5f, -6), new(2.1f, 1.3f, 1.2f), Leaf));
        }

        kit.Panel(clock + new Vector3(0.7f, -0.25f, -0.5f), 1.6f, 0.5f, Tar);
        // The part's origin is the centre of the dial, so the hand turns about that point, and the
        // name must match the one given to Spinning.
        model.Part("Hand", clock - Vector3.UnitZ * 0.55f).Panel(new(0, -0.3f, 0), 0.45f, 2.3f, Tar);
        model.Moves(20).Spinning("Hand");
    }
}
