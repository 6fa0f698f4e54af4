/*
 * Holds one palette for each of three regions, and Of picks among them by number. The drawing code
 * takes paints from the arrays by city, scales its roofs by Pitch, and compares a style with these
 * instances to choose shapes that only one region has.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>
/// How a region builds: its paving, its warehouse's colours, and the paints that its houses choose from.
/// </summary>
internal sealed record TownStyle(
    Color Paving, Color DepotWall, Color DepotRoof, Color[] Walls, Color[] Roofs, float Pitch)
{
    /// <summary>
    /// The paint lists may differ in length, since a house finds its paint by remainder: with three
    /// roofs, a count of 4 wraps to 1.
    /// </summary>
    public static readonly TownStyle Desert = new(
        Color.Hex(0xE9D3A4), Plaster, Teal,
        [Plaster, Color.Hex(0xF2B880), Color.Hex(0x8FCFC4), Chalk, Color.Hex(0xF0CF6A)],
        [Brick, Timber, Slate * 1.15f], Pitch: 0.3f);

    public static readonly TownStyle Coast = new(
        Color.Hex(0xDDD8CA), Chalk, Blue,
        [Chalk, Color.Hex(0xFBE08A), Color.Hex(0xA9D8F0), Color.Hex(0xF8BDB4), Chalk],
        [Terracotta, Red, Slate * 1.2f, Orange * 0.92f], Pitch: 0.48f);

    public static readonly TownStyle North = new(
        Color.Hex(0xC2B8A6), Plank, Red,
        [Plank, Color.Hex(0xC24A38), Timber * 1.15f, Color.Hex(0xEBC25A), Plaster],
        [Slate, Color.Hex(0xEEF4FA), Bark * 1.3f, Navy * 1.35f], Pitch: 0.65f);

    public static TownStyle Of(int regionId) => regionId switch
    {
        1 => Desert,
        2 => Coast,
        3 => North,
        _ => throw new ArgumentOutOfRangeException(nameof(regionId), regionId, "There is no such region."),
    };
}
