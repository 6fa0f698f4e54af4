/*
 * Composes each engine from the shared parts, onto the body of the model it is given. Most follow
 * one pattern: wheels, rods and chassis, then cab, boiler and domes, and lastly the funnel, which
 * also marks where smoke leaves. Racer holds the shape that Mustang and Rival share, so a change
 * there alters both. Thunderbird has a hull of its own and must place the smoke mark itself.
 */
using static Orvel.Content.EngineParts;
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>The engines of the shop, in the liveries of their pictures, and the one that rivals drive.</summary>
internal static class Engines
{
    /// <summary>A small green tank engine.</summary>
    public static void Pioneer(Model model)
    {
        var green = Color.Hex(0x4DB043);
        // Wheels of different sizes need separate calls, as each call has one radius. The rods
        // join only the first pair of positions, -2.2 and 0.3.
        model.Body.Axles(Red, 1.15f, -2.2f, 0.3f).Axles(Red, 0.75f, 2.7f).CouplingRods(1, -2.2f, 0.3f)
            .Chassis(Red, 8.4f)
            .Cab(-2, green, Plaster, 3.4f).Boiler(-0.6f, 2.2f, 1.45f, green).SteamDome(new(0, 4.5f, 0.8f), Brass)
            .Box(new(0, Footplate, 0.4f), new(3.7f, 1.5f, 2.4f), green * 0.9f)
            .Box(new(0, Footplate, -3.9f), new(3.5f, 1.9f, 1.2f), green, top: Tar);
        model.Funnel(2.9f, 6.9f, 0.95f);
    }

    /// <summary>A red racer with tall driving wheels and a balloon stack.</summary>
    public static void Mustang(Model model) => Racer(model, Red, Soot * 1.3f, Red);

    /// <summary>
    /// The roof is the livery darkened to 0.62, so one colour is enough to dress the engine.
    /// </summary>
    public static void Rival(Model model, Color livery) => Racer(model, livery, livery * 0.62f, Slate);

    /// <summary>An ochre saddle tank.</summary>
    public static void Prospector(Model model)
    {
        var ochre = Color.Hex(0xE8A52C);
        // The saddle's ridge is at 2.9 + 2.3 = 5.2, so the domes, with their feet at 4.9, are sunk
        // 0.3 into it and leave no gap.
        model.Body.Axles(Orange, 1.1f, -3.1f, -0.7f, 1.7f).CouplingRods(1, -3.1f, 1.7f).Chassis(Soot).Cowcatcher(ochre)
            .Cab(-3.2f, ochre, Soot * 1.3f).Boiler(-1.8f, 2.4f, 1.4f, Soot)
            .Prism(new(0, 2.9f, 0.2f), 3.9f, ochre, [(-2, 0), (-2, 1.3f), (-1, 2.3f), (1, 2.3f), (2, 1.3f), (2, 0)])
            .SteamDome(new(0, 4.9f, -0.7f), Soot).SteamDome(new(0, 4.9f, 1.1f), Soot);
        model.Funnel(3.2f, 7.3f, 1.35f);
    }

    /// <summary>A blue streamliner with a bolt of lightning on its flanks.</summary>
    public static void Thunderbird(Model model)
    {
        // Kept in a variable because the hull and skirt need frames of their own, which a single
        // chain can't open and close.
        var kit = model.Body.Axles(Chalk, 1.15f, -3.2f, -0.7f, 1.8f).CouplingRods(0.9f, -3.2f, 1.8f)
            .Cab(-3.3f, Blue, Blue * 1.15f, 3.4f).Headlamp(new(0, 3.2f, 4.4f))
            .Box(new(0, 4.6f, 1.6f), new(1.3f, 1.5f, 2.4f), Chalk, taper: 0.85f, top: Tar);
        // Lays the lathe's axis forwards from z -2, so profile heights become lengths: the nose,
        // at 6.8, ends at z 4.8. The lamp, from 4.4 to 5.1, pokes out of it.
        using (kit.Along(new(0, 3.3f, -2), new(0, 3.3f, 0)))
        {
            kit.Lathe(default, 8, Blue, [(2, 0), (2, 4.4f), (1.6f, 5.8f), (0.7f, 6.8f)]);
        }

        // Turned so that x runs along the engine, which lets the front be drawn as a side view and
        // stretched to a width of 3.9.
        using (kit.At(default, -90))
        {
            kit.Box(new(-0.6f, 1.9f, 0), new(8.4f, 0.6f, 4.2f), Navy, top: Chalk)
                .Prism(default, 3.9f, Steel, [(3.1f, 0.5f), (3.1f, 2.4f), (3.8f, 2.4f), (5.3f, 0.9f), (5.3f, 0.5f)]);
        }

        // The bolt is two triangles whose heights overlap between 3.2 and 3.6. At x 1.9 they clear
        // the flats of an eight-sided hull of radius 2, which lie at about 1.85.
        kit.Patch(new(0, 5.2f, -0.7f), 0.7f, 2.4f, Brass).BothSides(() => kit
            .Face(Brass, new(1.9f, 4, -1.4f), new(1.9f, 4, 1), new(1.9f, 3.2f, 0.6f))
            .Face(Brass, new(1.9f, 3.6f, 0.2f), new(1.9f, 3.6f, 1.2f), new(1.9f, 2.8f, 2.6f)));
        // Without this mark the engine would have no smoke point, since Funnel isn't called. It
        // sits on top of the white box: 4.6 + 1.5 = 6.1.
        model.Mark(TrainModels.Stack, new(0, 6.1f, 1.6f));
    }

    /// <summary>A black giant lined in gold, with smoke deflectors.</summary>
    public static void Colossus(Model model)
    {
        // The kit needs a name because the lambda for the deflectors draws on it from inside the
        // chain.
        var (kit, black) = (model.Body, Color.Hex(0x4A4D5E));
        kit.Axles(Brass, 1, -3.5f, -1.4f, 0.7f, 2.8f).CouplingRods(0.9f, -3.5f, 2.8f).Chassis(Brass, 9.2f)
            .Cowcatcher(Brass)
            .Cab(-3.4f, black, Brass, 4.2f).Boiler(-2, 2.8f, 2, black).SteamDome(new(0, 5.3f, 0.2f), Brass)
            .Rod(new(0, 3.9f, -1.3f), new(0, 3.9f, -0.9f), 2.08f, Brass, 8)
            .BothSides(() => kit.Box(new(2.1f, Footplate, 3.1f), new(0.35f, 3.1f, 2.4f), black, top: Brass));
        model.Funnel(3.4f, 7.1f, 1.05f);
    }

    /// <summary>
    /// The driving wheels stand at -3 and 0 with a radius of 1.4, and the rods repeat those two
    /// positions; move them together.
    /// </summary>
    private static void Racer(Model model, Color livery, Color roof, Color wheels)
    {
        model.Body.Axles(wheels, 1.4f, -3, 0).Axles(wheels, 0.7f, 2.8f).CouplingRods(1.1f, -3, 0).Chassis(Brass)
            .Cowcatcher(livery).Cab(-3.2f, livery, roof).Boiler(-1.8f, 2.3f, 1.5f, livery)
            .SteamDome(new(0, 4.6f, -0.7f), Brass).SteamDome(new(0, 4.4f, 0.7f), livery);
        model.Funnel(3, 7.6f, 1.5f);
    }
}
