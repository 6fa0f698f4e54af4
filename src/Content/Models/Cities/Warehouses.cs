/*
 * Draws a round platform and, on it, a shed with its goods and lamps. A large warehouse adds a
 * hall and a cupola, a small one an annex that depends on the region. Draw keeps one scope open
 * for all that stands on the platform, and the helpers nest their own scopes inside it.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>A city's goods shed, on a platform high enough to hide the ends of the tracks that run into it.</summary>
internal static class Warehouses
{
    /// <summary>
    /// Serves as both the cylinder's height and the lift of everything on it, so the two cannot
    /// drift apart.
    /// </summary>
    private const float PlatformHeight = 1.4f;

    public static void Draw(MeshKit kit, TownStyle style, bool large)
    {
        kit.Cylinder(default, 12.6f, PlatformHeight, Rock * 1.1f, sides: 12, taper: 0.97f, top: style.Paving);
        using var onPlatform = kit.At(new(0, PlatformHeight, 0), -14);
        if (large)
        {
            kit.Hall(new(0, 0, 3), new(20, 5.4f, 7.4f), style.DepotWall * 0.95f, style.DepotRoof * 0.92f)
                .Shed(new(0, 0, 1.6f), new(10.4f, 9, 13), style).Cupola(new(0, 12, 2.4f), style);
        }
        else
        {
            kit.Shed(new(-2, 0, 2), new(11, 7, 12), style).Annex(new(7, 0, 3), style);
        }

        // The third crate stands on the first: same x and z, and a foot at 2.9, which is the first
        // one's size.
        kit.Crate(new(6.6f, 0, -5.4f), 2.9f, 10).Crate(new(3.8f, 0, -8), 2.3f, -15).Crate(new(6.6f, 2.9f, -5.4f), 2, 35)
            .Cask(new(-6.4f, 0, -6.8f), Timber, Plank).Cask(new(-4, 0, -8.6f), Brick, Plank)
            .StreetLamp(new(-9.4f, 0, -4.4f)).StreetLamp(new(10, 0, -3));
    }

    private static MeshKit Shed(this MeshKit kit, Vector3 foot, Vector3 size, TownStyle style)
    {
        // The scope closes on return, so whatever is chained after Shed, such as the cupola, is
        // measured from the platform and not from the shed's foot.
        using var placed = kit.At(foot);
        // The front is the side towards -z. The gable's rise follows the width and the pitch: a
        // shed 11 wide rises 11 × 0.32 = 3.52 in the desert and 11 × 0.46 = 5.06 in the north.
        var (front, rise) = (-size.Z / 2, size.X * (0.2f + style.Pitch * 0.4f));
        return kit.Walls(default, size, style.DepotWall, Bark, doorWidth: 6)
            .BarnDoors(new(0, 0, front), 5.2f, 4.6f, Timber * 0.85f)
            .Gable(new(0, size.Y, 0), size with { Y = rise }, style.DepotRoof, style.DepotWall, Chalk)
            .Window(new(0, size.Y - 0.4f, front), 2.2f, 1.9f)
            .BothSides(() => kit.Box(new(size.X / 2 - 0.3f, 0, front + 0.3f), new(0.9f, size.Y - 0.2f, 0.9f), Timber));
    }

    private static void Cupola(this MeshKit kit, Vector3 foot, TownStyle style)
    {
        using var placed = kit.At(foot);
        // The pennant's foot at 6 is inside the pointed roof, which ends at 6.6. Its colour
        // differs from the depot roof in all three regions.
        kit.Box(default, new(3.6f, 4.2f, 3.6f), Chalk).Window(new(0, 2, -1.8f), 1.8f, 1.7f)
            .Box(new(0, 4.2f, 0), new(4.8f, 2.4f, 4.8f), Brass, taper: 0)
            .Pennant(new(0, 6, 0), 3.4f, style == TownStyle.North ? Blue : Red);
    }

    private static void Annex(this MeshKit kit, Vector3 foot, TownStyle style)
    {
        if (style == TownStyle.Desert)
        {
            kit.WaterTower(foot + Vector3.UnitX * 0.4f, 0.95f);
        }
        else if (style == TownStyle.Coast)
        {
            using var placed = kit.At(foot + Vector3.UnitX, 40);
            // A crane with a hanging load. The rope ends at 8, just inside the crate, whose foot
            // is at 6.4 and whose size is 1.8; move the crate and the rope's end together.
            kit.Box(default, new(3.6f, 3, 3.6f), Slate).Beam(default, new(0, 11, 0), 1.1f, Red)
                .Beam(new(0, 10.6f, 2), new(0, 11.6f, -7), 1, Red).Beam(new(0, 6, 0), new(0, 11, -4), 0.6f, Red, 3)
                .Beam(new(0, 11.4f, -6.6f), new(0, 8, -6.6f), 0.3f, Soot, 3).Crate(new(0, 6.4f, -6.6f), 1.8f, 20);
        }
        else
        {
            kit.Silo(foot, 3, 9, Stone, Slate);
        }
    }
}
