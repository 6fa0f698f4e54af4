/*
 * Gives the desert its colours, its river and the rules for where mesas, trees and cacti stand.
 * GroundColor and AddProp both work from the distance to the shore, so the green banks and the
 * leafy trees follow the same river. LandmarkSize decides whether a spot gets a mesa and how big,
 * and AddLandmark builds one of a given size. Draws come from the Random passed in, so adding or
 * reordering them changes what follows.
 */
namespace Orvel.Content;

/// <summary>Red desert with mesas, cacti and one green-banked river.</summary>
internal sealed class Desert : Biome
{
    private static readonly Color[] Strata =
        [Color.Hex(0xB9603A), Color.Hex(0xA5492E), Color.Hex(0xD98850), Color.Hex(0xB85535)];
    private static readonly Color Stone = Color.Hex(0xB8694A);

    public override float HillHeight => 9;
    public override Color Earth => Color.Hex(0xF2CE98);
    public override Color Ballast => Color.Hex(0xA8927C);
    public override Color[] Specks =>
        [Color.Hex(0xB5623C), Color.Hex(0xF4CD98), Color.Hex(0x9A9A4E), Color.Hex(0xC47548)];
    public override (Color Shallow, Color Deep) Water => (Color.Hex(0x62CFC6), Color.Hex(0x2A94B4));

    public override void AddWater(DistanceField water) => water.AddPath(
        Course(
            (-75, 430), (-45, 270), (-72, 175), (-60, 105), (-52, 52), (-26, 10), (4, -16), (6, -58), (-20, -94),
            (-54, -124), (-66, -172), (-30, -240), (-62, -320), (-40, -430)),
        halfWidth: 8);

    public override Color GroundColor(Vector2 point, float shore)
    {
        var color = Over(Color.Hex(0xE29A5E), 0xD17A48, 0.5f, 0.58f, Noise.Patches(point, 95, 11));
        color = Over(color, 0xECB678, 0.56f, 0.62f, Noise.Patches(point, 60, 12), 0.85f);
        // Shared by the dunes, whose waves it bends, and by the bank colours, whose edges it pulls
        // towards the water. At shore 10 and ragged 0.5 the green layer sees 15, midway between
        // its limits 17 and 13.
        var ragged = Noise.Patches(point, 16, 13);
        var dunes = MathF.Sin(point.Y * 0.5f + point.X * 0.16f + ragged * 9f);
        color = Over(color, 0xC66E40, 0.5f, 1f, dunes, 0.13f);
        color = Over(color, 0xC2B060, 24, 17, shore + ragged * 12, 0.6f);
        color = Over(color, 0x8FB052, 17, 13, shore + ragged * 10);
        // Laid last and without the raggedness, so the sandy rim follows the waterline exactly.
        return Over(color, 0xE8CF9A, 4, 2, shore);
    }

    public override (float Radius, float Height) LandmarkSize(Vector2 point, float room, Random dice)
    {
        // Drawn before the tests, so a refused spot uses up this draw too. Room above 21 leaves a
        // radius of at least 14; a radius of 46 at 0.7 would stand 32.2 high and is cut to 30.
        var radius = Math.Min(room - 3, dice.Between(14, 46));
        var isMesaCountry = room < 60 || Noise.Patches(point, 150, 15) > 0.52f;
        return room > 21 && isMesaCountry && dice.Chance(room < 60 ? 0.2f : 0.1f)
            ? (radius, Math.Min(30, radius * dice.Between(0.7f, 1.1f)))
            : default;
    }

    public override void AddLandmark(MeshKit kit, float radius, float height, Random dice)
    {
        var cap = Color.Hex(0xE39C60);
        kit.Crag(
            radius, height, dice, cap,
            (0.66f, 0.3f, Strata[0]), (0.63f, 0.56f, Strata[1]), (0.57f, 0.7f, Strata[2]), (0.56f, 1f, Strata[3]));
        // The side tower overlaps the foot of the main one, and the shift ends with the using
        // block.
        using (kit.At(new Vector3(radius * 0.62f, 0, -radius * 0.3f)))
        {
            kit.Crag(radius * 0.34f, height * 0.6f, dice, cap, (0.55f, 0.35f, Strata[0]), (0.45f, 1f, Strata[3]));
        }
    }

    public override float AddProp(MeshKit kit, Vector2 point, float shore, Random dice)
    {
        if (shore < 15)
        {
            return dice.Chance(0.45f) ? kit.LeafyTree(dice, Color.Hex(0x6FA844)) : 0;
        }

        // Thickets raise the chance of a prop from 5% to 45%; the draw after it then splits 48%
        // cacti, 26% bushes and 26% boulders.
        var thicket = MathX.SmoothStep(0.45f, 0.7f, Noise.Patches(point, 55, 14));
        if (!dice.Chance(0.05f + 0.4f * thicket))
        {
            return 0;
        }

        return dice.NextSingle() switch
        {
            < 0.48f => kit.Saguaro(dice),
            < 0.74f => kit.Bush(dice, Color.Hex(0x8E9E55)),
            _ => kit.Boulder(dice, Stone),
        };
    }
}
