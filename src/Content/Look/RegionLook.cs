using Orvel.Rendering.PostEffects;

namespace Orvel.Content;

/// <summary>The air of each region by day and by night: its sun, its moon, its haze and its lamps.</summary>
internal static class RegionLook
{
    private static readonly Color Lamplight = Color.Hex(0xFFC266);

    private static readonly Climate[] Climates =
    [
        // Dust and a high, hot sun.
        new(Sun: Color.Hex(0xFFF2D6), SunHeight: 48, Haze: Color.Hex(0xF3DFC4), Moon: Color.Hex(0x6C88CC),
            NightAmbient: new(0.36f, 0.46f, 0.76f, 0.3f), NightHaze: Color.Hex(0x1A1E46)),

        // Clear sea air.
        new(Sun: Color.Hex(0xFFF6E0), SunHeight: 46, Haze: Color.Hex(0xD3E8F0), Moon: Color.Hex(0x6C88CC),
            NightAmbient: new(0.36f, 0.46f, 0.76f, 0.35f), NightHaze: Color.Hex(0x121F42)),

        // A low northern sun with long shadows.
        new(Sun: Color.Hex(0xFFF4E6), SunHeight: 41, Haze: Color.Hex(0xD9E3F2), Moon: Color.Hex(0x7490D4),
            NightAmbient: new(0.38f, 0.48f, 0.8f, 0.35f), NightHaze: Color.Hex(0x141C3E)),
    ];

    public static DayNightManager Build(SceneObject root, RegionMap map)
    {
        var climate = Climates[map.RegionId - 1];
        var (sun, moon) = (root.Sun(), root.Moon());
        sun.Color = climate.Sun;
        sun.Transform.LocalEulerAngles = sun.Transform.LocalEulerAngles with { X = climate.SunHeight };
        moon.Color = climate.Moon;
        root.Sky();
        var profile = root.PostEffects();
        var vignette = new Vignette
        {
            active = false,
            Enabled = { Value = true },
            Color = { Override = Color.Hex(0x080C24).WithAlpha(0.6f) },
            Radius = { Override = 0.08f },
        };
        profile.Components.Add(vignette);
        var lamps = LampPools(root, map);
        return root.Child("Day and Night").Add(new DayNightManager
        {
            dayData = new() { FogColor = climate.Haze },
            nightData = Night(climate),
            dayNightSharedData = new() { EmissiveMaterials = [ModelMaterials.Lit], PostEffectProfile = profile },
            DayLight = sun.SceneObject,
            NightLight = moon.SceneObject,
            OnToggle = mode => lamps.SetActive(vignette.active = mode == DayNightMode.night),
        });
    }

    private static DayNightData Night(Climate climate) => new()
    {
        LightMapColor = climate.NightAmbient,
        RimLightColor = new Color(0.2f, 0.26f, 0.42f),
        RimLightAlbedoStrength = 0.4f,
        ParticlesTintColor = new Color(0.5f, 0.55f, 0.72f),
        FogColor = climate.NightHaze,
        EmissionColor = Lamplight,
        Bloom = true,
    };

    /// <summary>The light that windows throw on the ground, painted on: real lamps would cost on every pixel.</summary>
    private static SceneObject LampPools(SceneObject root, RegionMap map)
    {
        var pools = root.Child("Lamplight");
        var falloff = Texture2D.Paint(64, 64, uv =>
            Color.White.WithAlpha(MathF.Pow(MathX.Clamp01(1f - 2f * Vector2.Distance(uv, new(0.5f))), 2f)));
        var material = Materials.Particles(falloff, additive: true);
        var glow = Color.Hex(0xFFA040).WithAlpha(0.42f);
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var quad = new Mesh(
            [.. corners.Select(uv => new Vertex(new(uv.X - 0.5f, 0f, uv.Y - 0.5f), Vector3.UnitY, glow, uv))],
            [0, 1, 2, 0, 2, 3]);
        foreach (var place in map.Cities.SelectMany(city => new[] { city.Position, city.Town }))
        {
            var pool = pools.Child("Pool", place.ToWorld(1.3f));
            pool.Transform.LocalScale = new Vector3(64f);
            pool.Add(new MeshRenderer { Mesh = quad, Material = material, ReceiveShadows = false });
        }

        return pools;
    }

    private sealed record Climate(Color Sun, float SunHeight, Color Haze, Color Moon, Color NightAmbient, Color NightHaze);
}
