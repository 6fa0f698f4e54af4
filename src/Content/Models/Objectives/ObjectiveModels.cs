/*
 * Turns a region number into one model template per building stage, and supplies the site pieces
 * that the landmarks share. Stages wraps the private Draw, which runs the region's landmark and
 * then surrounds an unfinished one with bare earth, stakes, stores and a crane. The landmark
 * classes call back into Scaffold, Shell and Rafters, which place themselves at a foot and return
 * the kit for chaining.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>The landmark that each region builds, from its staked-out site to the opening day.</summary>
public static class ObjectiveModels
{
    /// <summary>
    /// The order is the region numbering: region 1 is the station, 2 the lighthouse and 3 the
    /// lodge. Draw subtracts 1, so another number fails with an index error.
    /// </summary>
    private static readonly Action<Model, BuildingStage>[] Landmarks =
        [GrandStation.Draw, Lighthouse.Draw, MountainLodge.Draw];

    /// <summary>
    /// Enum.GetValues returns the stages in ascending order, so index 0 is Site and index 4 is
    /// Finished.
    /// </summary>
    public static Template<SceneObject>[] Stages(int regionId) =>
    [
        .. Enum.GetValues<BuildingStage>().Select(stage =>
            ModelShelf.Template($"Objective {regionId} {stage}", model => Draw(model, regionId, stage))),
    ];

    /// <summary>Poles and boards round a square, up to a height.</summary>
    internal static MeshKit Scaffold(this MeshKit kit, Vector3 foot, float width, float height)
    {
        var reach = width / 2;
        for (var side = 0; side < 4; side++)
        {
            // Each turn draws one corner post and the boards of one side, so four turns close the
            // square.
            using var turned = kit.At(foot, side * 90);
            kit.Beam(new(reach, 0, reach), new(reach, height + 1.5f, reach), 0.55f, Timber, sides: 3);
            // Boards go down from the top in steps of 5.5 and stop at 2 or below: a height of 9
            // gives 9 and 3.5.
            for (var y = height; y > 2; y -= 5.5f)
            {
                // The thickness grows by 0.02 from side to side, so boards that cross at a corner
                // don't have their tops in one plane.
                kit.Box(new(0, y, reach), new(width + 1, 0.4f + side * 0.02f, 1.2f), Plank);
            }
        }

        return kit;
    }

    /// <summary>Walls without a roof, open to the sky.</summary>
    internal static MeshKit Shell(this MeshKit kit, Vector3 foot, Vector3 size, Color color)
    {
        using var placed = kit.At(foot);
        // The walls are 1 thick and lie inside the given size. The side walls are 2 shorter than
        // the depth, so they fit between front and back.
        return kit.Patch(new(0, 0.3f, 0), size.X, size.Z, Timber)
            .Box(new(0, 0, 0.5f - size.Z / 2), size with { Z = 1 }, color)
            .Box(new(0, 0, size.Z / 2 - 0.5f), size with { Z = 1 }, color)
            .BothSides(() => kit.Box(new(size.X / 2 - 0.5f, 0, 0), new(1, size.Y, size.Z - 2), color));
    }

    /// <summary>The bare timbers of a roof whose ridge runs from left to right.</summary>
    internal static MeshKit Rafters(this MeshKit kit, Vector3 foot, Vector3 size)
    {
        using var placed = kit.At(foot);
        for (var pair = 0; pair < 6; pair++)
        {
            // The six pairs spread evenly and end 0.5 inside the roof: a width of 21 puts them
            // from -10 to 10, 4 apart.
            var ridge = new Vector3((pair / 5f - 0.5f) * (size.X - 1), size.Y, 0);
            kit.Beam(new(ridge.X, 0, -size.Z / 2), ridge, 0.7f, Plank, 3)
                .Beam(new(ridge.X, 0, size.Z / 2), ridge, 0.7f, Plank, 3);
        }

        return kit.Beam(new(-size.X / 2, size.Y, 0), new(size.X / 2, size.Y, 0), 0.8f, Plank, sides: 3);
    }

    private static void Draw(Model model, int regionId, BuildingStage stage)
    {
        Landmarks[regionId - 1](model, stage);
        // A finished landmark lays its own yard, so the building site must not be drawn over it.
        if (stage == BuildingStage.Finished)
        {
            return;
        }

        model.Body.Yard(Color.Hex(0x86664A), 31).Stakes(25).Planks(new(-7, 0.3f, -11), 6)
            .Crate(new(9, 0.4f, -10.4f), 2.6f, 20)
            .StreetLamp(new(5, 0, -10.8f));
        // The crane grows with the work: 12 at Site, then 15.5, 19 and 22.5 at Roofs.
        Crane(model, height: 12 + 3.5f * (int)stage);
    }

    private static void Crane(Model model, float height)
    {
        var foot = new Vector3(12.6f, 0, 9);
        model.Body.Trestle(foot, 3, height, 0.6f, Brass, tiers: 3);
        // The part's origin is the top of the mast, so the jib, its counterweight and the hanging
        // crate swing about it together.
        model.Part("Jib", foot + Vector3.UnitY * height, castsShadows: true)
            .Box(new(-4, 0, 0), new(16, 1, 1.2f), Brass).Box(new(3.2f, -1.2f, 0), new(2.4f, 2.6f, 2), Slate)
            .Box(default, new(2.4f, 2.4f, 2.4f), Red).Beam(new(-11, 0, 0), new(-11, -3.4f, 0), 0.3f, Soot, sides: 3)
            .Crate(new(-11, -5.4f, 0), 2.2f);
        model.Moves(12).On("Jib").AngleY(Clip.Wave(12, 22, middle: -25));
    }
}
