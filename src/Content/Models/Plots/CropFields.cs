/*
 * Builds the vegetable plots, each by filling in the model it is handed. A method lays the yard
 * and its ridges with Furrows, plants on those rows, and puts whatever moves into a named part.
 * The moves at the end find that part by its name, so the two strings must stay equal. Melon and
 * HalfMoon shape the fruit that the ready-made solids do not cover.
 */
using static Orvel.Content.ModelPaint;

namespace Orvel.Content;

/// <summary>Vegetables in furrows, drawn far larger than life.</summary>
internal static class CropFields
{
    public static void Corn(Model model)
    {
        Furrows(model.Body, [-5, 0, 5]);
        var stalks = model.Part("Stalks", default, castsShadows: true);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)
            [(-5.6f, 5), (-0.4f, 5), (5, 5), (-3.2f, 0), (2.2f, 0), (6.2f, -0.5f), (-5.8f, -5), (-0.6f, -5),
                (4.4f, -5)])
        {
            // Tilt and turn come from the plant's own position, so no random source is needed: at
            // (-5.6, 5) the turn is -28 degrees and the sideways lean 10.6.
            using var plant = stalks.At(new(x, 0, z), new Vector3(8, x * 5, z - x));
            stalks.Beam(default, new(0, 3, 0), 0.8f, Leaf, sides: 3)
                .Lathe(new(0, 2.4f, 0), 5, Color.Hex(0xFFD630), [(0.6f, 0), (1.25f, 1.6f), (1, 4.2f), (0, 5.4f)])
                .BothSides(() => stalks
                    .Face(Leaf, new(0, 1.2f, -0.9f), new(0.4f, 3.9f, -1.3f), new(1.9f, 5.4f, 0), new(1.6f, 2.8f, 0))
                    .Sheet(Leaf * 1.15f, new(1.2f, 4.8f, -0.6f), new(1.6f, 5.4f, 0.5f), new(3, 4.2f, 0)));
        }

        model.Moves(2.6f).Swaying("Stalks", 4);
    }

    public static void Watermelons(Model model)
    {
        var field = model.Body;
        Furrows(field, [-4.5f, 0, 4.5f]);
        foreach (var (x, z, turn) in (ReadOnlySpan<(float, float, float)>)
            [(-4.4f, 4.8f, 15), (3.8f, 5, -20), (-4.6f, -1.2f, -25), (4.4f, -0.2f, 20)])
        {
            // The height of 2.4 is the melon's largest radius, so its lowest stripe just reaches
            // zero.
            using var placed = field.At(new(x, 2.4f, z), turn);
            field.Melon().Disc(new(-2.2f, -1.2f, -2.3f), 1.6f, Lawn, 5).Disc(new(3, -1.1f, -1.6f), 1.3f, Leaf, 5);
        }

        var slice = model.Part("Slice", new(0.4f, 0.8f, -6.4f), castsShadows: true);
        using (slice.At(new(0, 3.6f, 1.4f), new Vector3(28, 0, 0)))
        {
            // Each layer is smaller but thicker than the one before, so rind, pith and flesh all
            // show as bands instead of hiding in one another. The flesh is 1.7 thick, which puts
            // its face at -0.85; the seeds at -0.9 lie just in front of it.
            slice.HalfMoon(4.6f, 1.4f, Fir).HalfMoon(4, 1.55f, Chalk).HalfMoon(3.6f, 1.7f, Color.Hex(0xF5454F));
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)
                [(-2, -1.5f), (-0.7f, -2.5f), (0.7f, -2.5f), (2, -1.5f)])
            {
                slice.Panel(new(x, y, -0.9f), 0.5f, 0.8f, Tar);
            }
        }

        model.Moves(2.2f).Hopping("Slice", 1.6).Angle(Clip.Wave(2.2, 7));
    }

    public static void Asparagus(Model model)
    {
        var (green, tip) = (Color.Hex(0x8CCB4A), Color.Hex(0x7A6A9E));
        Furrows(model.Body, [-5, 0, 5]);
        MeshKit[] beds = [model.Part("Odd", default, true), model.Part("Even", default, true)];
        for (var i = 0; i < 12; i++)
        {
            // The remainder shuffles the heights without chance: the four spears of a row stand
            // 4.4, 6.2, 5.6 and 5 high. Multiplication and remainder run left to right, before the
            // 0.6 is applied.
            var (row, height) = (i / 4, 4.4f + i * 7 % 4 * 0.6f);
            var foot = new Vector3(i % 4 * 3.7f - 6.3f + row % 2 * 1.6f, 0, row * 5 - 5);
            // Adding the row makes the two parts alternate like a chessboard. With four spears to
            // a row, the index alone would put whole columns in the same part.
            beds[(i + row) % 2].Lathe(foot, 5, green, [(0.9f, 0), (0.7f, height)])
                .Lathe(foot + Vector3.UnitY * height, 5, Color.Lerp(Fir, tip, i % 3 * 0.35f),
                    [(0.6f, -0.3f), (1.15f, 0.6f), (0, 2.9f)]);
        }

        // Both waves centre on a scale of 1 with opposite signs, so one half grows while the other
        // shrinks. The parts have their origin at ground level, so the feet stay put.
        model.Moves(2.8f).On("Odd").ScaleY(Clip.Wave(2.8, 0.14, middle: 1))
            .On("Even").ScaleY(Clip.Wave(2.8, -0.14, middle: 1));
    }

    /// <summary>
    /// Lays the yard as well as the ridges, so a caller must not lay its own. The rows are z
    /// positions, and the plants have to be set on the same values.
    /// </summary>
    private static void Furrows(MeshKit kit, ReadOnlySpan<float> rows)
    {
        kit.Yard(Soil);
        foreach (var z in rows)
        {
            kit.Roof(new(0, YardPieces.YardTop, z), new(16, 0.8f, 3.2f), Soil * 1.18f, hip: 1);
        }
    }

    private static MeshKit Melon(this MeshKit kit)
    {
        const int Stripes = 12;
        (float X, float Radius)[] outline = [(-3.4f, 0), (-2.6f, 1.6f), (-1, 2.4f), (1, 2.4f), (2.6f, 1.6f), (3.4f, 0)];
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            // Starts at 1 because each face joins a ring to the one before it. The first and last
            // rings have no radius, so the faces there narrow to a point and close the ends.
            for (var i = 1; i < outline.Length; i++)
            {
                kit.Face(stripe % 2 == 0 ? Color.Hex(0x8FD45A) : Color.Hex(0x23763B),
                    Point(i - 1, stripe), Point(i - 1, stripe + 1), Point(i, stripe + 1), Point(i, stripe));
            }
        }

        return kit;

        // Stripe 12 comes out at a full turn, where stripe 0 began, so the last stripe closes the
        // skin without wrapping the index.
        Vector3 Point(int along, int stripe)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * stripe / Stripes);
            return new Vector3(outline[along].X, outline[along].Radius * cos, outline[along].Radius * sin);
        }
    }

    private static MeshKit HalfMoon(this MeshKit kit, float radius, float depth, Color color)
    {
        Span<(float, float)> outline = stackalloc (float, float)[7];
        for (var i = 0; i < outline.Length; i++)
        {
            // Dividing by one less than the count makes the last of the seven points land on half
            // a turn, which keeps the cut edge level. Radius 4.6 and depth 1.4 give (4.6, 0.35),
            // (0, -4.25) and (-4.6, 0.35) for the first, middle and last.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (outline.Length - 1));
            outline[i] = (radius * cos, depth / 4 - radius * sin);
        }

        return kit.Prism(default, depth, color, outline);
    }
}
