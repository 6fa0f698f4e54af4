/*
 * Builds the mine plots from two bases: PitHead, a trestle with a spinning wheel, and Tunnel, a
 * crag with a cart that runs on rails. Each base draws the scene, sets up its own motion and
 * returns the body's kit, on which the public methods chain the ore or metal that tells one mine
 * from another. Whatever they add there stands still.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>Pit heads with a winding wheel, and tunnels into a crag from which a cart comes and goes.</summary>
internal static class Mines
{
    private static readonly Color CopperMetal = Color.Hex(0xF08A45);
    private static readonly Color Verdigris = Color.Hex(0x3FD0B0);

    public static void IronOre(Model model) =>
        PitHead(model, Red, Slate).OreHeap(Color.Hex(0x565B6B), Color.Hex(0xB4603C));

    public static void Copper(Model model) => PitHead(model, Teal, Brick).Ingots(new(3.8f, 0.4f, -4.8f), CopperMetal)
        .Blob(new(-5, 0.8f, -5.6f), new(2.2f, 1.8f, 1.8f), CopperMetal, 5, 2, 0.2f);

    public static void CopperOre(Model model) =>
        Tunnel(model, Color.Hex(0x96705C), Verdigris, CopperMetal).Nugget(new(5.4f, 1, -4.6f), 2.2f, CopperMetal)
            .Nugget(new(3.4f, 0.8f, -6.6f), 1.4f, Verdigris);

    public static void Silver(Model model)
    {
        var silver = Color.Hex(0xEAF3FF);
        Tunnel(model, Slate, silver, silver).Ingots(new(4.6f, 0.4f, -5), silver);
    }

    public static void Gold(Model model)
    {
        var gold = Color.Hex(0xFFD21F);
        Tunnel(model, Rock * 0.92f, gold, gold).Ingots(new(4.6f, 0.4f, -5), gold);
    }

    /// <summary>
    /// Stacks two ingots on a layer of four, all turned by -20 degrees about the foot. The
    /// ironworks uses this pile as well, so a change here shows there too.
    /// </summary>
    public static MeshKit Ingots(this MeshKit kit, Vector3 foot, Color metal)
    {
        using var placed = kit.At(foot, -20);
        return kit.Ingot(new(-1.7f, 0, -1), metal).Ingot(new(1.7f, 0, -1), metal).Ingot(new(-1.7f, 0, 1), metal)
            .Ingot(new(1.7f, 0, 1), metal).Ingot(new(0, 1.2f, -0.8f), metal * 1.06f)
            .Ingot(new(0, 1.2f, 1.1f), metal * 1.06f);
    }

    private static MeshKit PitHead(Model model, Color frame, Color tiles)
    {
        var shaft = new Vector3(-3.6f, 0, 1.4f);
        // The wheel is drawn round the part's origin, which makes its hub the axis of the spin.
        model.Part("Wheel", shaft + new Vector3(0, 11.8f, -0.6f)).SpokedWheel(2.8f, Brass, Brass);
        model.Moves(2.5f).Spinning("Wheel");
        return model.Body.Yard(Gravel).Box(shaft, new(5, 1, 5), Rock, top: Tar).Trestle(shaft, 6.4f, 9, 0.5f, frame, 2)
            .Box(shaft + Vector3.UnitY * 8.6f, new(4, 0.7f, 3.8f), frame, top: Soot)
            .Beam(shaft + Vector3.UnitY * 14.2f, new(4, 5, 4), 0.35f, Soot, sides: 3)
            .Cottage(new(4.6f, 0, 4.4f), new(5.6f, 4.2f, 5.6f), Plank, tiles);
    }

    private static MeshKit OreHeap(this MeshKit kit, Color ore, Color fleck)
    {
        kit.Blob(new(4.2f, 0.6f, -4.2f), new(4, 3.6f, 3.4f), ore, 7, 3, 0.18f)
            .Nugget(new(3, 3, -5.4f), 1.3f, fleck).Nugget(new(6, 2, -5.6f), 1.2f, fleck)
            .Nugget(new(5, 3.8f, -3.4f), 1.1f, Steel);
        // From here on the cart is drawn turned by 80 degrees beside the heap. It goes into the
        // kit that was passed in, so it is parked, unlike the tunnel's cart.
        using var placed = kit.At(new(-3.6f, 0.4f, -5.8f), 80);
        return kit.Cart(ore, fleck);
    }

    private static MeshKit Tunnel(Model model, Color rock, Color vein, Color load)
    {
        // The x of the rails, shared by the portal, the sleepers and the cart, so that the cart
        // stays on the track and meets the opening.
        const float Track = -2.4f;
        var kit = model.Body.Yard(Gravel)
            .Blob(new(-1.4f, 0.5f, 4), new(7, 9.5f, 4.8f), rock, 7, 3, 0.12f, seed: 4)
            .Blob(new(4.8f, 0.5f, 3.2f), new(3.8f, 6, 4.4f), rock * 1.1f, 6, 3, 0.15f, seed: 1)
            .Box(new(Track, 0, 0.6f), new(5, 5, 3.6f), rock).Panel(new(Track, 0, -1.3f), 4.2f, 4.8f, Tar)
            .Box(new(Track, 4.6f, -1.2f), new(6.6f, 1.1f, 1.2f), Plank)
            .Nugget(new(1.4f, 7, 2), 1.5f, vein).Nugget(new(5.2f, 4.4f, 0.6f), 1.6f, vein)
            .Nugget(new(-3.8f, 7.6f, 2.8f), 1.3f, vein).Nugget(new(2.2f, 2.2f, -0.4f), 1.2f, vein)
            .StreetLamp(new(-7, 0, -2.6f), 3.6f);
        // Moves the origin onto the track, so the posts and rails that BothSides repeats stand to
        // the left and right of the track, not of the yard.
        using (kit.At(new(Track, 0, 0)))
        {
            kit.Patch(new(0, 0.45f, -5), 3.6f, 7.6f, Bark).BothSides(() => kit
                .Box(new(2.4f, 0, -1.2f), new(1, 4.6f, 1), Plank).Patch(new(1.1f, 0.55f, -5), 0.4f, 7.6f, Steel));
        }

        model.Part("Cart", new(Track, 0.5f, -5.8f)).Cart(load, load * 1.08f);
        // The offsets add to the cart's start at -5.8: 7.2 takes it to 1.4, behind the dark panel
        // at -1.3, where it is hidden until 1.6. It is back by 3 and waits outside until 5.
        model.Moves(5).On("Cart").Z((0, 0), (1.2, 7.2), (1.6, 7.2), (3, 0));
        return kit;
    }

    private static MeshKit Cart(this MeshKit kit, Color load, Color fleck) => kit
        .Box(new(0, 0.7f, 0), new(2.4f, 1.9f, 3), Slate, taper: 1.3f, top: Soot)
        .Rod(new(-1.5f, 0.6f, -1), new(1.5f, 0.6f, -1), 0.7f, Soot, 5)
        .Rod(new(-1.5f, 0.6f, 1), new(1.5f, 0.6f, 1), 0.7f, Soot, 5)
        .Nugget(new(0, 2.7f, 0.6f), 1.4f, load).Nugget(new(0.1f, 2.7f, -0.8f), 1.2f, fleck);

    /// <summary>
    /// The seed for the rough surface comes from x, so neighbours differ yet each looks the same on
    /// every build: the cart's two, at 0 and 0.1, get seeds 0 and 1. Moving a nugget sideways can
    /// therefore change its shape.
    /// </summary>
    private static MeshKit Nugget(this MeshKit kit, Vector3 middle, float radius, Color color) =>
        kit.Blob(middle, new(radius), color, sides: 4, rings: 2, roughness: 0.2f, seed: (int)(middle.X * 10));
}
