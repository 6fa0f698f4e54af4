/*
 * Gives the northern woods their colours, lakes, peaks, crags and trees. Two noise fields tie
 * ground and props together: Forest darkens the soil where AddProp plants densely, and Cold
 * whitens the soil where firs get snowy tops. LandmarkSize picks between big peaks in the north
 * and small crags, and AddLandmark builds both in the same shape.
 */
namespace Orvel.Content;

/// <summary>Fir forest and lakes that climb northwards into snowy peaks.</summary>
internal sealed class Northwoods : Biome
{
    private static readonly Color Granite = Color.Hex(0x8790A0);
    private static readonly Color Snow = Color.Hex(0xF6FAFF);
    private static readonly Color[] Needles = [Color.Hex(0x2F7350), Color.Hex(0x3C8654), Color.Hex(0x28644E)];
    private static readonly Color[] Autumn = [Color.Hex(0xE8B23C), Color.Hex(0xDB7C32)];

    public override float HillHeight => 13;
    public override Color Earth => Color.Hex(0xC2A678);
    public override Color Ballast => Color.Hex(0x94969A);
    public override Color[] Specks =>
        [Color.Hex(0x4C8448), Color.Hex(0xA9BE74), Color.Hex(0x4C8448), Color.Hex(0xB49AD0)];
    public override (Color Shallow, Color Deep) Water => (Color.Hex(0x6CC4D2), Color.Hex(0x2468A0));

    public override void AddWater(DistanceField water)
    {
        AddLake(water, new Vector2(-84, -84), new Vector2(32, 18));
        AddLake(water, new Vector2(46, 14), new Vector2(32, 22));
        AddLake(water, new Vector2(-390, -110), new Vector2(62, 44));
        AddLake(water, new Vector2(-110, -262), new Vector2(90, 40));
        AddLake(water, new Vector2(350, -90), new Vector2(56, 40));
        // The stream's ends run into the first and the fourth lake, which leaves no dry gap
        // between them.
        water.AddPath(Course((-90, -88), (-122, -104), (-140, -140), (-134, -190), (-112, -240)), halfWidth: 7);
    }

    public override Color GroundColor(Vector2 point, float shore)
    {
        var color = Over(Color.Hex(0x7AA858), 0x98B464, 0.54f, 0.62f, Noise.Patches(point, 66, 31));
        color = Over(color, 0x52884C, 0.44f, 0.54f, Forest(point), 0.85f);
        color = Over(color, 0xC6BE9C, 8, 5, shore + Noise.Patches(point, 12, 32) * 4);
        // With noise at 0.5 the snow line lies at z 88 for x 0 and at z 76 for x 100; the noise
        // shifts it by up to 40 either way. Frost fades in over the 40 units before it and full
        // snow comes 5 beyond.
        var cold = Cold(point);
        color = Over(color, 0x9CAE94, -40, 0, cold, 0.75f);
        return Over(color, 0xEEF4FB, 0, 5, cold);
    }

    public override (float Radius, float Height) LandmarkSize(Vector2 point, float room, Random dice)
    {
        // No chance is drawn here, so a northern spot with enough room gets a peak whenever it is
        // asked about. One with room of 30 or less falls through to the crag rule.
        if (point.Y > 130 && room > 30)
        {
            var radius = Math.Min(room - 2, dice.Between(50, 84));
            return (radius, radius * dice.Between(1.1f, 1.4f));
        }

        var crag = Math.Min(room - 3, dice.Between(14, 30));
        // The draw is at least 14, so only tight room can fail the first test: room must exceed
        // 16. Wide open spots get a crag far more rarely than narrow ones.
        return crag > 13 && dice.Chance(room > 60 ? 0.005f : 0.2f) ? (crag, crag * 1.25f) : default;
    }

    public override void AddLandmark(MeshKit kit, float radius, float height, Random dice)
    {
        Peak(radius, height);
        using (kit.At(new Vector3(radius * 0.48f, 0, -radius * 0.25f)))
        {
            Peak(radius * 0.52f, height * 0.58f);
        }

        // A layer's colour covers the wall up to its ring, so snow begins at about 46% of the
        // height. The last ring, at 3% of the radius, makes the summit a point.
        void Peak(float foot, float top) =>
            kit.Crag(
                foot, top, dice, Snow, (0.72f, 0.22f, Granite * 0.88f), (0.48f, 0.46f, Granite), (0.03f, 1f, Snow));
    }

    public override float AddProp(MeshKit kit, Vector2 point, float shore, Random dice)
    {
        // The chance runs from 5% in the open to 90% in deep forest; what fails it may still
        // become a boulder.
        if (!dice.Chance(0.05f + 0.85f * MathX.SmoothStep(0.46f, 0.58f, Forest(point))))
        {
            return dice.Chance(0.025f) ? kit.Boulder(dice, Granite) : 0;
        }

        // Starts 8 units before the white ground, and rules out autumn trees there.
        var isSnowy = Cold(point) > -8;
        return !isSnowy && dice.Chance(0.1f)
            ? kit.LeafyTree(dice, dice.Pick(Autumn))
            : kit.Fir(dice, dice.Pick(Needles), isSnowy ? Snow : null);
    }

    private static float Forest(Vector2 point) => Noise.Patches(point, 58, 33);

    /// <summary>How far a point lies beyond the snow line.</summary>
    private static float Cold(Vector2 point) =>
        point.Y - 88 + point.X * 0.12f + (Noise.Patches(point, 34, 34) - 0.5f) * 80;
}
