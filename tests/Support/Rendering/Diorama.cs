/*
 * Builds a fixed landscape under a parent object: painted ground, a river, a small town, a forest
 * and a sheet of smoke. The constructor does all the work, filling TestShapes and hanging each
 * mesh with its material under one root. The ground mesh, its painting, the water's depth and the
 * trees' feet share one height function, so they agree with each other. Town and forest draw in
 * turn from one seeded random sequence, so reordering or adding a draw changes everything built
 * after it.
 */
namespace Orvel.Support;

/// <summary>A riverside town with every kind of surface, about as heavy to draw as a region's view.</summary>
public sealed class Diorama
{
    private const float WaterLevel = -1.5f;

    private static readonly Rect Land = new(-300f, -200f, 600f, 500f);

    private readonly Random random = new(7);
    private readonly SceneObject root;

    public Diorama(SceneObject parent)
    {
        root = parent.Child("Diorama");
        var painting = Texture2D.Paint(1024, 1024, uv => GroundColor(Land.Min + uv * Land.Size));
        Add(new TestShapes().Field(Land, 64, Height, _ => Color.White), Materials.Ground(painting), casts: false);
        // The channel's centre swings between x 54 and 86 and its banks reach 28 further, so the
        // strip from 25 to 115 holds all of it.
        var river = new Rect(25f, Land.Y, 90f, Land.Height);
        // Depth is stored in units of 4: the bed at -6 gives 4.5 / 4 = 1.125, while dry ground at
        // 0 gives -0.375.
        var depths =
            Texture2D.Paint(128, 512, uv => Color.White * ((WaterLevel - Height(river.Min + uv * river.Size)) / 4f));
        Add(new TestShapes().Field(river, 8, _ => WaterLevel, _ => Color.White), Materials.Water(depths), casts: false);
        Add(Town(), Buildings, casts: true);
        Add(Forest(), Buildings, casts: true);
        var smoke = new TestShapes().Field(new Rect(-75f, -45f, 30f, 30f), 1, _ => 20f, _ => Color.White);
        Add(smoke, Materials.Particles(), casts: false);
    }

    public Material Buildings { get; } = Materials.Lit();

    /// <summary>Gives the shaders the values of a night; the lights and the bloom are the caller's.</summary>
    public void LightWindows()
    {
        Buildings.With("_EmissionColor", Color.Hex(0xFFC266));
        Graphics.Globals.SetColor("_LightmapColor", new Color(0.3f, 0.36f, 0.8f));
        Graphics.Globals.SetColor("_RimLightColorGlobal", new Color(0.15f, 0.22f, 0.4f));
        Graphics.Globals.SetColor("_ParticlesTintColorGlobal", new Color(0.4f, 0.45f, 0.65f));
        SceneLighting.Current.Sky?.With("_FogColor", Color.Hex(0x141E44));
    }

    private static float Height(Vector2 point)
    {
        var toRiver = MathF.Abs(point.X - 70f - 16f * MathF.Sin(point.Y / 40f));
        var hills = 9f * (1f + MathF.Sin(point.X / 23f) * MathF.Cos(point.Y / 29f));
        // Hills rise only beyond z 60 and at least 25 from the river, which leaves the town's
        // ground at exactly 0. The second term digs the bed, -6 within 4 of the centre line and
        // back to 0 at 28.
        return hills * MathX.SmoothStep(60f, 130f, point.Y) * MathX.SmoothStep(25f, 60f, toRiver)
            - 6f * (1f - MathX.SmoothStep(4f, 28f, toRiver));
    }

    private static Color GroundColor(Vector2 point)
    {
        var grass = Color.Lerp(
            Color.Hex(0x7DB04E), Color.Hex(0x9CC257), 0.5f + 0.5f * MathF.Sin(point.X / 31f + point.Y / 17f));
        // Sand starts just above the water level of -1.5, so a dry beach shows up to -0.6 before
        // grass blends in.
        return Color.Lerp(Color.Hex(0xE3CF9A), grass, MathX.SmoothStep(-0.6f, -0.1f, Height(point)));
    }

    private TestShapes Town()
    {
        var town = new TestShapes();
        var (pane, glass) = (new Vector3(2f, 2.5f, 0.3f), Color.Hex(0x46607A));
        for (var house = 0; house < 15; house++)
        {
            // Five columns and three rows; the integer division must come before the float
            // product. House 7 is column 2, row 1, at (-48, 0, -20).
            var foot = new Vector3(-100f + house % 5 * 26f, 0f, -50f + house / 5 * 30f);
            var height = 6f + 8f * random.NextSingle();
            // Panes are centred on the wall's face at z -5 and stand out by 0.15, so the two
            // surfaces never coincide.
            town.Tower(foot, new Vector3(12f, height, 10f), Color.Hex(0xF2E3C4))
                .Tower(foot + Vector3.UnitY * height, new Vector3(14f, 5f, 12f), Color.Hex(0xC8553A), taper: 0.15f)
                .Tower(foot + new Vector3(-3f, 1.5f, -5f), pane, glass, emission: 1f)
                .Tower(foot + new Vector3(3f, 1.5f, -5f), pane, glass, emission: 1f);
        }

        return town;
    }

    private TestShapes Forest()
    {
        var forest = new TestShapes();
        for (var tree = 0; tree < 760; tree++)
        {
            var point = new Vector2(random.NextSingle() * 520f - 260f, random.NextSingle() * 300f - 110f);
            // Flat ground is exactly 0, so the comparison must include it. Rejected points draw no
            // colour, which shifts the random numbers of later trees.
            if (Height(point) >= 0f && !new Rect(-120f, -70f, 150f, 100f).Contains(point))
            {
                var foot = new Vector3(point.X, Height(point), point.Y);
                var green = Color.Lerp(Color.Hex(0x2F7A45), Color.Hex(0x5FA043), random.NextSingle());
                forest.Tower(foot, new Vector3(1.2f, 3f, 1.2f), Color.Hex(0x6B4A2B))
                    .Tower(foot + Vector3.UnitY * 2.5f, new Vector3(7f, 8f, 7f), green, sides: 6, taper: 0f)
                    .Tower(foot + Vector3.UnitY * 6.5f, new Vector3(5f, 7f, 5f), green, sides: 6, taper: 0f);
            }
        }

        return forest;
    }

    private void Add(TestShapes shapes, Material material, bool casts) =>
        root.Child(material.Name)
            .Add(new MeshRenderer { Mesh = shapes.ToMesh(), Material = material, CastShadows = casts });
}
