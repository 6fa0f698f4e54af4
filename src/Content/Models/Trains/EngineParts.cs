/*
 * Adds the common parts of steam engines to a mesh kit, mostly as chainable methods that return
 * the kit. The parts fit together through Footplate: the chassis ends there, the cab stands on it
 * and the boiler's height is reckoned from it. Parts on the flanks are described for one side and
 * repeated by BothSides. Funnel takes the whole model instead, because it leaves a mark as well as
 * a mesh.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>What steam engines are put together from. Lengthwise positions are along z, forwards.</summary>
internal static class EngineParts
{
    public const float Footplate = 2.1f;

    extension(MeshKit kit)
    {
        /// <summary>A pair of wheels at each position.</summary>
        public MeshKit Axles(Color color, float radius, params ReadOnlySpan<float> positions)
        {
            foreach (var z in positions)
            {
                // The axle's height equals the wheel radius, which stands the wheels at zero. With
                // eight sides, a factor of 1.06 puts the corners just outside the true radius and
                // the flats just inside it, at about 0.98.
                kit.Rod(new(-2, radius, z), new(2, radius, z), radius * 1.06f, Tar, sides: 8).BothSides(() =>
                {
                    // Turns the disc to face outwards, 0.05 beyond the end of the dark rod, so
                    // that the colour isn't buried in it.
                    using var outward = kit.Along(new(2.05f, radius, z), new(3, radius, z));
                    kit.Disc(default, radius * 0.84f, color);
                });
            }

            return kit;
        }

        // The ends are not tied to any axle: the caller must repeat the positions of the outer
        // wheels that the rod joins.
        public MeshKit CouplingRods(float height, float from, float to) =>
            kit.BothSides(() => kit.Beam(new(2.15f, height, from), new(2.15f, height, to), 0.4f, Chalk, sides: 3));

        // A box is placed by its underside, so starting 0.6 below the footplate brings the top
        // level with it.
        public MeshKit Chassis(Color color, float length = 8.8f) =>
            kit.Box(new(0, Footplate - 0.6f, -0.3f), new(3.8f, 0.6f, length), color);

        public MeshKit Cab(float z, Color wall, Color roof, float height = 3.6f)
        {
            using var placed = kit.At(new(0, Footplate, z));
            kit.Box(default, new(3.7f, height, 2.8f), wall)
                .Prism(new(0, height, 0), 3.5f, roof, [(-2.2f, 0), (-1.2f, 0.6f), (1.2f, 0.6f), (2.2f, 0)]);
            for (var side = 0; side < 4; side++)
            {
                using var turned = kit.At(default, side * 90);
                // Even turns face the ends and odd ones the flanks: 1.4 is half the cab's length
                // of 2.8, and 1.85 half its width of 3.7.
                kit.Window(new(0, height - 1.7f, side % 2 == 0 ? -1.4f : -1.85f), side % 2 == 0 ? 2.9f : 1.8f, 1.3f);
            }

            return kit;
        }

        /// <summary>A boiler with a brass band, and ahead of it the smokebox with its lamp.</summary>
        public MeshKit Boiler(float from, float to, float radius, Color color)
        {
            // The boiler sinks a tenth of its radius into the footplate: a radius of 1.5 gives a
            // centre at 3.45 and an underside at 1.95.
            var (y, middle) = (Footplate + radius * 0.9f, (from + to) / 2);
            return kit.Rod(new(0, y, from), new(0, y, to), radius, color, 8)
                .Rod(new(0, y, middle + 0.8f), new(0, y, middle + 1.2f), radius + 0.08f, Brass, 8)
                .Rod(new(0, y, to), new(0, y, to + 1.5f), radius + 0.06f, Soot, 8)
                .Headlamp(new(0, y + 0.4f, to + 1.5f));
        }

        public MeshKit Headlamp(Vector3 back)
        {
            using var lit = kit.Glowing();
            return kit.Rod(back, back + Vector3.UnitZ * 0.7f, 0.6f, Brass, 6, taper: 1.3f, end: Chalk);
        }

        public MeshKit SteamDome(Vector3 foot, Color color) =>
            kit.Lathe(foot, 6, color, [(0.8f, 0), (0.75f, 0.9f), (0, 1.4f)]);

        public MeshKit Cowcatcher(Color color)
        {
            var (top, toe) = (new Vector3(0, Footplate, 4.3f), new Vector3(0, 0.3f, 5.6f));
            return kit.BothSides(() => kit.Face(color, top, toe, new(2, 0.3f, 4.2f), new(1.7f, Footplate, 3.8f)));
        }
    }

    /// <summary>A chimney with a brass rim, widening by its flare, and the mark where smoke leaves it.</summary>
    public static void Funnel(this Model model, float z, float top, float flare)
    {
        // The foot is fixed at 4 and the flare begins 1.7 below the top, so top must exceed 5.7.
        // For 6.9 the chimney bends at 5.2, and its rim fills 6.4 to 6.9.
        model.Body.Lathe(new(0, 0, z), 7, Soot, [(0.65f, 4), (0.65f, top - 1.7f), (flare, top - 0.5f)])
            .Cylinder(new(0, top - 0.5f, z), flare + 0.08f, 0.5f, Brass, 7, taper: 0.85f, top: Tar);
        model.Mark(TrainModels.Stack, new(0, top, z));
    }
}
