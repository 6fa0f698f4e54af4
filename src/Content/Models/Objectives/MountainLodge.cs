/*
 * Draws the mountain hotel at a given building stage: a wide wing crossed by a deeper front block,
 * both walled with logs. Draw works through the stages in order and returns as soon as the
 * requested one is complete, so later lines build on the earlier ones and only the finished lodge
 * reaches Open. LogWalls stacks the courses for both blocks, and the roof pieces start at the
 * height where the full stacks end.
 */
using static Orvel.Content.BuildingStage;
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>The north's landmark: a log hotel with a tall glazed gable, under snow.</summary>
internal static class MountainLodge
{
    private const float LogWidth = 1.6f;

    private static readonly Color Snow = Color.Hex(0xF2F7FC);
    private static readonly Vector3 WingFoot = new(0, 1.2f, 3);
    private static readonly Vector3 WingSize = new(22, 6.4f, 10);
    private static readonly Vector3 FrontFoot = new(0, 1.2f, -0.6f);
    private static readonly Vector3 FrontSize = new(11, 8, 12);

    public static void Draw(Model model, BuildingStage stage)
    {
        // From Footings onwards the plinth reaches WingFoot.Y, where the log walls begin.
        var footing = stage == Site ? 0.5f : WingFoot.Y;
        var kit = model.Body.Box(WingFoot with { Y = 0 }, new(23, footing, 11), Stone)
            .Box(FrontFoot with { Y = 0 }, new(12, footing + 0.05f, 13), Stone);
        switch (stage)
        {
            case Site:
                kit.LogPile(new(-9.4f, 0.4f, -6.4f), 6, 1);
                return;
            case Footings:
                kit.LogWalls(WingFoot, WingSize, 2).LogWalls(FrontFoot, FrontSize, 2);
                return;
        }

        var eaves = WingFoot + Vector3.UnitY * WingSize.Y;
        // Four courses of 1.6 make the wing's 6.4 and five make the front's 8, so a change to
        // LogWidth or a size needs new counts here.
        kit.LogWalls(WingFoot, WingSize, 4).LogWalls(FrontFoot, FrontSize, 5).Chimney(new(7.6f, 0, 5), 16, Rock, 2.6f);
        if (stage == Walls)
        {
            kit.Rafters(eaves, WingSize with { Y = 5.4f });
            return;
        }

        kit.Eaves(eaves, WingSize with { Y = 5.4f }, stage == Finished ? Snow : Brick, Plank);
        if (stage == Roofs)
        {
            // Rafters runs its ridge from left to right, so the front's frame is turned a quarter
            // and its width and depth are swapped. The ridge then points at the viewer, as the
            // finished gable's does.
            using var turned = kit.At(FrontFoot, 90);
            kit.Rafters(Vector3.UnitY * FrontSize.Y, new(FrontSize.Z, 9, FrontSize.X)).Scaffold(default, 14, 7);
            return;
        }

        Open(model);
    }

    private static MeshKit LogWalls(this MeshKit kit, Vector3 foot, Vector3 size, int courses)
    {
        using var placed = kit.At(foot);
        var (x, z) = (size.X / 2 - 0.7f, size.Z / 2 - 0.7f);
        // The floor's height depends on the depth, which puts the wing's at 0.3 and the front's at
        // 0.32, so they don't share a plane where the blocks cross.
        kit.Patch(new(0, 0.2f + size.Z / 100, 0), 2 * x, 2 * z, Bark);
        for (var course = 0; course < courses; course++)
        {
            var (y, color) = ((course + 0.5f) * LogWidth, course % 2 == 0 ? Plank : Plank * 0.88f);
            // The logs run 1.3 past the corners, and the side logs are drawn from back to front so
            // that their pale cut ends face the viewer.
            kit.Beam(new(-x - 1.3f, y, -z), new(x + 1.3f, y, -z), LogWidth * 0.85f, color, sides: 5)
                .Beam(new(-x - 1.3f, y, z), new(x + 1.3f, y, z), LogWidth * 0.85f, color, sides: 5)
                .BothSides(() => kit.Rod(new(x, y, z), new(x, y, -z - 1.3f), LogWidth * 0.6f, color, 5, end: Sand));
        }

        return kit;
    }

    private static void Open(Model model)
    {
        var (kit, front) = (model.Body, FrontFoot.Z - FrontSize.Z / 2);
        kit.Yard(Color.Hex(0xCFE2F2), 31).Patch(new(0, 0.45f, -11), 3.6f, 8.6f, Gravel)
            .Gable(FrontFoot + Vector3.UnitY * FrontSize.Y, FrontSize with { Y = 9 }, Snow, Timber, Red)
            .Box(new(0, 8.2f, front - 0.8f), new(10, 1.2f, 1.8f), Bark)
            .Door(new(0, 1.2f, front - 0.3f), 2.6f, 4.4f, Red)
            .Pennant(new(0, 18.4f, front + 1), 4.4f, Red)
            .FirTree(new(-11.4f, 0, -8.6f), 11, Fir, snowy: true).FirTree(new(11.6f, 0, -8), 8.5f, Fir, snowy: true)
            .FirTree(new(-9, 0, 12), 15, Fir, snowy: true)
            .BothSides(() =>
            {
                kit.Window(new(3.1f, 3.2f, front - 0.3f), 1.8f, 2.2f).Window(new(8, 3, -2.3f), 2.4f, 2.2f)
                    .StreetLamp(new(3.6f, 0, -12));
                // The glow lasts to the end of this action, so it covers the glass but not the
                // windows and lamp before it. The pane is half of the glazed gable, and its mirror
                // image leaves a bar 0.6 wide between them.
                using var lit = kit.Glowing();
                kit.Face(Glass, new(0.3f, 10, front - 0.1f), new(0.3f, 15.6f, front - 0.1f),
                    new(3.6f, 10, front - 0.1f));
            });
        // The steam rises from the top of the chimney that Draw sets at (7.6, 0, 5) with a height
        // of 16.
        model.Emits(Effects.Steam, new(7.6f, 16, 5));
    }
}
