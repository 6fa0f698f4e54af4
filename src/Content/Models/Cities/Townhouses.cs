/*
 * Draws three houses, a lamp and a garden corner, all worked out from the city's number, so that a
 * city looks the same whenever it is drawn. Draw opens a placement scope for each lot and calls
 * the chosen house method, which draws about its own origin. The house methods share one signature
 * because Draw picks them from arrays of delegates.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>
/// A handful of houses round a lamp. The city's number decides which they are and how they are painted.
/// </summary>
internal static class Townhouses
{
    public static void Draw(Model model, TownStyle style, int cityId)
    {
        // Odd cities get the layout of even ones swapped from left to right: side flips each x and
        // each turn, but the houses themselves are not mirrored. The number must not be negative,
        // or the remainders below could become negative indices.
        var (kit, side) = (model.Body, cityId % 2 == 0 ? 1 : -1);
        kit.Disc(new(0, 0.15f, -0.5f), 9.6f, style.Paving, sides: 10).StreetLamp(new(side * 0.6f, 0, -7.6f), 4.2f);
        (Vector3 Foot, float Turn)[] lots =
            [(new(-5 * side, 0, 5), -12 * side), (new(4.8f * side, 0, 4.8f), 16 * side),
                (new(-5.4f * side, 0, -5), -28 * side)];
        foreach (var (lot, (foot, turn)) in lots.Index())
        {
            // The scope ends with each pass, so the next lot is placed from the model's origin and
            // not from this house.
            using var placed = kit.At(foot, turn);
            // Lots step through the five walls by two and through the roofs by one, so no two lots
            // share an entry. City 7 takes walls 2, 4 and 1, and from four roofs 3, 0 and 1.
            var wall = style.Walls[(cityId + lot * 2) % style.Walls.Length];
            var roof = style.Roofs[(cityId / 2 + lot) % style.Roofs.Length];
            Action<MeshKit, TownStyle, Color, Color>[] choices = lot switch
            {
                0 => [Chapel, Inn, Inn],
                1 => [Store, Longhouse],
                _ => [Home, Home, Longhouse, Home, Store],
            };
            // Adding cityId / 4 keeps the choice from merely following odd and even, which already
            // decides the side. On lot 1, city 2 gives 2 and a Store, while city 4 gives 5 and a
            // Longhouse. An entry listed twice comes up more often.
            choices[(cityId + cityId / 4) % choices.Length](kit, style, wall, roof);
        }

        using var garden = kit.At(new(5.8f * side, 0, -4.6f), cityId * 25);
        if (cityId % 4 == 0)
        {
            var coat = style == TownStyle.Desert ? CowCoat.Longhorn : CowCoat.Piebald;
            kit.Disc(new(0, 0.25f, 0), 4.4f, Lawn);
            // The cow is built when a copy of the model is placed, long after the garden's scope
            // has ended, so its position is given from the model's root. Its height of 0.25 is
            // that of the lawn.
            model.Hosts(parent => CowModel.Build(parent, coat, new(5.4f * side, 0.25f, -4.4f), turn: 25, scale: 0.7f));
        }
        else
        {
            Garden(kit, style);
        }
    }

    private static void Home(MeshKit kit, TownStyle style, Color wall, Color roof)
    {
        if (style == TownStyle.Desert)
        {
            // A desert home has a flat top and ignores the roof paint. The patch lies 0.05 above
            // the walls' height of 4.2, so that the two surfaces do not coincide.
            kit.Walls(default, new(6.4f, 4.2f, 5.6f), wall, Teal).Patch(new(0, 4.25f, 0), 5.4f, 4.6f, wall * 0.82f)
                .Box(new(-1.3f, 4.2f, 0.9f), new(3.4f, 2.4f, 3.4f), wall, top: Terracotta)
                .Window(new(-1.3f, 4.8f, -0.8f), 1.2f, 1.2f)
                .Awning(new(0, 3.8f, -2.8f), 3, Red, stripes: 3);
        }
        else
        {
            kit.Cottage(default, new(6, 4, 6), wall, roof, style.Pitch).Chimney(new(1.7f, 4, 1.2f), 4, Stone, 1.2f)
                .Window(new(0, 4.2f, -3), 1.1f, 1.1f);
        }
    }

    /// <summary>
    /// Roof and chimney grow together with the pitch: 1.62 and 3.2 in the desert, 3.51 and 4.6 in
    /// the north.
    /// </summary>
    private static void Longhouse(MeshKit kit, TownStyle style, Color wall, Color roof) => kit
        .Walls(default, new(7.6f, 4.2f, 5.4f), wall, Bark)
        .Eaves(new(0, 4.2f, 0), new(7.6f, 5.4f * style.Pitch, 5.4f), roof, wall)
        .Chimney(new(-2, 4.4f, 0.6f), 2 + 4 * style.Pitch, Brick, 1.2f);

    private static void Inn(MeshKit kit, TownStyle style, Color wall, Color roof) => kit
        .Cottage(default, new(6.6f, 8, 6.4f), wall, roof, style.Pitch)
        .Box(new(0, 3.6f, -3.7f), new(6.6f, 0.9f, 1.2f), Timber);

    /// <summary>A shop behind a tall false front with a signboard.</summary>
    private static void Store(MeshKit kit, TownStyle style, Color wall, Color roof) => kit
        .Cottage(default, new(6.6f, 4.6f, 6), wall, roof, 0.28f)
        .Box(new(0, 4.4f, -3.3f), new(7.2f, 3.2f, 0.8f), wall, top: Chalk)
        .Door(new(0, 5.4f, -3.7f), 4.8f, 1.5f, style.DepotRoof).Awning(new(0, 4.3f, -3.3f), 7, Red);

    /// <summary>
    /// The wall paint goes unused, as a chapel is Chalk everywhere; the parameter is there to fit
    /// the delegate. A taper of 0 draws the top box to a point, which makes the spire, 2.9 high in
    /// the desert and 4.65 in the north.
    /// </summary>
    private static void Chapel(MeshKit kit, TownStyle style, Color wall, Color roof) => kit
        .Cottage(new(0, 0, 0.6f), new(6, 4.6f, 6.6f), Chalk, roof, style.Pitch)
        .Box(new(0, 0, -2.8f), new(3, 9.4f, 3), Chalk).Door(new(0, 0, -4.3f), 1.6f, 3, Bark)
        .Window(new(0, 6.6f, -4.3f), 1.3f, 1.9f)
        .Box(new(0, 9.4f, -2.8f), new(3.8f, 1.4f + 5 * style.Pitch, 3.8f), Teal, taper: 0);

    private static void Garden(MeshKit kit, TownStyle style)
    {
        if (style == TownStyle.Desert)
        {
            // The posts reach 4.2, a little into the roof that starts at 4, so no gap shows.
            kit.Cylinder(default, 2, 1.6f, Stone, top: Pond).Roof(new(0, 4, 0), new(4.4f, 1.3f, 3), Brick)
                .BothSides(() => kit.Beam(new(1.7f, 0, 0), new(1.7f, 4.2f, 0), 0.5f, Bark, sides: 3));
        }
        else if (style == TownStyle.Coast)
        {
            kit.RoundTree(default, 2.8f, Leaf).Blob(new(2.6f, 0.7f, -2), new(1.4f), Pink, 5, 2);
        }
        else
        {
            kit.FirTree(default, 9, Fir).LogPile(new(2.6f, 0, -2.4f), 2.6f, 0.6f);
        }
    }
}
