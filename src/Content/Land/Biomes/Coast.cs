/*
 * Describes the second region's land to the code that builds terrain. AddWater shapes the sea, a
 * river and a lake as a distance that is negative in water and positive on land, and the shore
 * values passed to the other methods read the same way. Woods ties ground and plants together,
 * since both the dark green tint and the trees follow it. Methods that take dice draw from them in
 * a fixed order, so an added or moved roll changes everything drawn later from the same dice.
 */
namespace Orvel.Content;

/// <summary>Green farmland that ends in cliffs, with the sea to the south and the west.</summary>
internal sealed class Coast : Biome
{
    private static readonly Color Stone = Color.Hex(0xB7B2A4);
    private static readonly Color[] Leaves =
        [Color.Hex(0x4F9E3C), Color.Hex(0x6BB544), Color.Hex(0x3E8C44), Color.Hex(0x8CBE48)];

    public override float HillHeight => 14;
    public override float WaterLevel => -8;
    public override float SeabedSlope => 0.1f;
    /// <summary>
    /// Less than a third of the usual 10, which makes the drop to the water steep enough for
    /// cliffs.
    /// </summary>
    public override float BankWidth => 3;
    public override Color[] Cliffs => [Color.Hex(0xF0E4C8), Color.Hex(0xDCCDAE), Color.Hex(0xE8D8B4)];
    public override Color Earth => Color.Hex(0xDCC48C);
    public override Color Ballast => Color.Hex(0xA9A498);
    public override Color[] Specks =>
        [Color.Hex(0x5E9E3C), Color.Hex(0x5E9E3C), Color.Hex(0xFFFBE6), Color.Hex(0xF6DC5A)];
    public override Color[] Fields =>
        [Color.Hex(0xE2C462), Color.Hex(0xA9CC58), Color.Hex(0xEDD078), Color.Hex(0xC9D46A)];
    public override (Color Shallow, Color Deep) Water => (Color.Hex(0x55CCD0), Color.Hex(0x1F78B4));

    public override void AddWater(DistanceField water)
    {
        water.Add(Terrain.Extent, point =>
        {
            // One offset moves both coasts: a patch value of 0.7 adds 10 and pushes the sea back,
            // while 0.3 lets it in by as much.
            var coves = (Noise.Patches(point, 48, 21) - 0.5f) * 50f;
            var (south, west) =
                (point.Y + 194 + 24 * MathF.Sin(point.X / 31 - 1.3f), point.X + 326 + 20 * MathF.Sin(point.Y / 34));
            // East of X 290 the south coast swings north: by 75 at X 405, and by the full 150 from
            // X 520 on.
            var gulf = 150 * MathX.SmoothStep(290, 520, point.X);
            // The smaller distance wins, so a point is in the sea if either coast puts it there.
            return Math.Min(south - gulf, west) + coves;
        });
        // The river starts out in the sea and ends inside the lake, so that the three waters join
        // without a gap.
        water.AddPath(Course((30, -215), (42, -170), (44, -140), (30, -112)), halfWidth: 14);
        AddLake(water, new Vector2(22, -110), new Vector2(24, 18));
    }

    public override Color GroundColor(Vector2 point, float shore)
    {
        var color = Over(Color.Hex(0x86C052), 0x6CAE48, 0.5f, 0.58f, Noise.Patches(point, 85, 22));
        color = Over(color, 0xA4CE60, 0.56f, 0.64f, Noise.Patches(point, 52, 23), 0.8f);
        color = Over(color, 0x579A42, 0.52f, 0.62f, Woods(point), 0.7f);
        var ragged = shore + Noise.Patches(point, 12, 24) * 5;
        // The thresholds run downwards, so the tint is full at 8 or nearer and gone at 13. A shore
        // of 6 with a patch value of 0.6 gives 9, and about 0.63 of the tint.
        return Over(color, 0xB9D46E, 13, 8, ragged, 0.7f);
    }

    /// <summary>
    /// The room is checked before the dice are rolled, so a cramped place uses up no roll.
    /// </summary>
    public override (float Radius, float Height) LandmarkSize(Vector2 point, float room, Random dice) =>
        room > 24 && dice.Chance(0.07f) ? (dice.Between(11, 19), dice.Between(9, 15)) : default;

    public override void AddLandmark(MeshKit kit, float radius, float height, Random dice)
    {
        var radii = new Vector3(radius * 0.6f, height * 0.7f, radius * 0.5f);
        kit.Blob(Vector3.UnitY * 2, radii, Stone, 6, 3, 0.25f, dice.Next());
        for (var i = 0; i < 5; i++)
        {
            // Five steps of 1.2 radians come to 6, just short of a full turn, so the stones and
            // bushes alternate around the rock. At 0.68 of the radius they stand just outside its
            // half-widths of 0.6 and 0.5.
            var (sin, cos) = MathF.SinCos(i * 1.2f);
            using var beside = kit.At(new Vector3(cos, 0, sin) * radius * 0.68f + Vector3.UnitY, 0, 1.3f);
            _ = i % 2 == 0 ? kit.Boulder(dice, Stone) : kit.Bush(dice, dice.Pick(Leaves));
        }
    }

    public override float AddProp(MeshKit kit, Vector2 point, float shore, Random dice)
    {
        // A tree stands on 2.5% of open places, rising to 72.5% in deep woods. The tint of the
        // ground sets in at 0.52, slightly before the trees do at 0.54.
        if (dice.Chance(0.025f + 0.7f * MathX.SmoothStep(0.54f, 0.66f, Woods(point))))
        {
            return dice.Chance(0.82f) ? kit.LeafyTree(dice, dice.Pick(Leaves)) : kit.Poplar(dice, Leaves[2]);
        }

        // Sheep need open land and a patch of a second noise, which gathers them into flocks.
        if (Woods(point) < 0.38f && Noise.Patches(point, 30, 27) > 0.5f && dice.Chance(0.45f))
        {
            return kit.Sheep(dice);
        }

        // One roll decides: 2.5% bushes, the next 1% boulders, otherwise nothing. The limits add
        // up, so they must stay in rising order.
        return dice.NextSingle() switch
        {
            < 0.025f => kit.Bush(dice, dice.Pick(Leaves)),
            < 0.035f => kit.Boulder(dice, Stone),
            _ => 0,
        };
    }

    public override void AddAfloat(MeshKit kit, float shore, Random dice)
    {
        // Crags keep within 16 of the land and boats beyond 24, which leaves a clear strip between
        // them.
        if (shore > -16 && dice.Chance(0.12f))
        {
            kit.Crag(dice.Between(3, 7), dice.Between(3, 11), dice, Stone, (0.55f, 1f, Stone * 0.88f));
        }
        else if (shore < -24 && dice.Chance(0.005f))
        {
            kit.SailingBoat();
        }
    }

    private static float Woods(Vector2 point) => Noise.Patches(point, 62, 25);
}
