/*
 * Collects renderer passes through Add, which fixes each one's sort rank, until DrawAndClear sorts
 * them, merges matching neighbours and issues the draws. Only neighbours merge, so the sort order
 * decides how much is batched. Light slots go through the shared globals and are therefore set
 * anew before each draw. Both lists end up empty, ready for the next round.
 */
using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>Sorts the renderers of one draw and hands them to the device in as few calls as it can.</summary>
internal sealed class DrawList
{
    private const int LightsPerObject = 8;

    private readonly List<Item> items = [];
    private readonly List<Matrix4x4> placements = [];

    /// <summary>
    /// Adds one pass of a renderer; lights has a bit for each slot of an additional light that reaches it.
    /// </summary>
    public void Add(MeshRenderer renderer, Mesh mesh, ShaderPass pass, DrawOrder order, float depth, uint lights)
    {
        var material = renderer.Material!;
        // Front to back uses two bands per doubling of depth: 5 gives 4.64 and 5.6 gives 4.97,
        // both band 4, so material and mesh decide between them.
        var distance = By(DrawOrder.BackToFront) ? -depth
            : By(DrawOrder.FrontToBack) ? MathF.Floor(2f * MathF.Log2(Math.Max(depth, 1f)))
            : 0f;
        // Rules not asked for add 0 and so tie. The running count comes last because List.Sort is
        // unstable.
        var rank = (
            By(DrawOrder.SortingLayer) ? renderer.SortingLayer : 0,
            By(DrawOrder.Queue) ? material.Queue : 0,
            distance,
            By(DrawOrder.FewestChanges) ? (long)material.Id << 32 | (uint)mesh.Id : 0,
            items.Count);
        // A negative determinant marks a mirrored placement, which must not share a draw with
        // unmirrored ones.
        items.Add(new Item(renderer, mesh, pass, lights, renderer.Transform.LocalToWorld.GetDeterminant() < 0f, rank));

        bool By(DrawOrder rule) => (order & rule) != 0;
    }

    public void DrawAndClear(RenderContext context, bool instancing)
    {
        items.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        for (var i = 0; i < items.Count; i++)
        {
            var (renderer, mesh, pass, lights, _, _) = items[i];
            placements.Add(renderer.Transform.LocalToWorld);
            // Placements pile up until the next item differs; the last of the run then draws them
            // all.
            if (instancing && i + 1 < items.Count && items[i].Matches(items[i + 1]))
            {
                continue;
            }

            var keywords = default(Keywords)
                .With(BuiltinProperties.ReceivesShadows, renderer.ReceiveShadows)
                .With(BuiltinProperties.HasObjectLights, lights != 0);
            SetObjectLights(lights);
            context.Draw(
                mesh, renderer.Material!, pass, CollectionsMarshal.AsSpan(placements), renderer.Properties, keywords);
            placements.Clear();
        }

        items.Clear();
    }

    private static void SetObjectLights(uint lights)
    {
        Span<float> slots = stackalloc float[LightsPerObject];
        var count = 0;
        // Clears the lowest set bit each round: 0b10100 yields slots 2 and 4. Past eight lights,
        // the higher slots are dropped.
        for (; lights != 0 && count < LightsPerObject; lights &= lights - 1)
        {
            slots[count++] = BitOperations.TrailingZeroCount(lights);
        }

        Graphics.Globals.SetNumbers(BuiltinProperties.ObjectLightSlots, slots);
        Graphics.Globals.SetFloat(BuiltinProperties.ObjectLightCount, count);
    }

    private readonly record struct Item(
        MeshRenderer Renderer, Mesh Mesh, ShaderPass Pass, uint Lights, bool Mirrored,
        (int, int, float, long, int) Rank)
    {
        /// <summary>
        /// One draw carries a single property block, so renderers with values of their own stay
        /// apart.
        /// </summary>
        public bool Matches(in Item next) =>
            Mesh == next.Mesh && Renderer.Material == next.Renderer.Material && Pass == next.Pass
            && Lights == next.Lights && Mirrored == next.Mirrored
            && Renderer.ReceiveShadows == next.Renderer.ReceiveShadows
            && Renderer.Properties.IsEmpty && next.Renderer.Properties.IsEmpty;
    }
}
