/*
 * Sets up a region's light for both times of day and hands it to a DayNightManager. Build takes
 * the sun, moon, sky and post effects from StandardLook, then tints them with the region's
 * Climate. The vignette and the town's lamp pools are made here and switched together by the
 * manager's toggle callback. The manager must get the same profile that the scene's volume uses,
 * or its changes would not show.
 */
using Orvel.Rendering.PostEffects;

namespace Orvel.Content;

/// <summary>The air of each region by day and by night: its sun, its moon, its haze and its lamps.</summary>
internal static class RegionLook
{
    /// <summary>Just above the rails and the storages' yards.</summary>
    private const float PoolHeight = 2f;

    /// <summary>About where the middle of the view lies at the farthest zoom, so that only the far edge pales.</summary>
    private const float HazeStart = 640f;

    private static readonly Color WindowGlow = Color.Hex(0xFFC266);

    /// <summary>
    /// Ordered by region id, which starts at 1: the first entry belongs to region 1.
    /// </summary>
    private static readonly Climate[] Climates =
    [
        // Dust and a high, hot sun.
        new(Sun: Color.Hex(0xFFF2D6), SunHeight: 48, Haze: Color.Hex(0xF3DFC4), Moon: Color.Hex(0x7896D8),
            NightAmbient: new(0.36f, 0.46f, 0.76f, 0.3f), NightHaze: Color.Hex(0x1A1E46)),

        // Clear sea air.
        new(Sun: Color.Hex(0xFFF6E0), SunHeight: 46, Haze: Color.Hex(0xD3E8F0), Moon: Color.Hex(0x7896D8),
            NightAmbient: new(0.36f, 0.46f, 0.76f, 0.35f), NightHaze: Color.Hex(0x121F42)),

        // A low northern sun with long shadows.
        new(Sun: Color.Hex(0xFFF4E6), SunHeight: 41, Haze: Color.Hex(0xD9E3F2), Moon: Color.Hex(0x7490D2),
            NightAmbient: new(0.36f, 0.46f, 0.76f, 0.35f), NightHaze: Color.Hex(0x141C3E)),
    ];

    public static DayNightManager Build(SceneObject root, RegionMap map)
    {
        // An id outside 1 to 3 throws here, so a new region needs its own Climate first.
        var climate = Climates[map.RegionId - 1];
        var (sun, moon) = (root.Sun(), root.Moon());
        sun.Color = climate.Sun;
        // Only the pitch changes, and the sun keeps its bearing: in region 1 the angles go from
        // (46, 44, 0) to (48, 44, 0).
        sun.Transform.LocalEulerAngles = sun.Transform.LocalEulerAngles with { X = climate.SunHeight };
        moon.Color = climate.Moon;
        root.Sky().Sky!.With("_FogStartDistance", HazeStart);
        var profile = root.PostEffects();
        // Replaces the intensity of 6 from StandardLook. The bloom itself stays inactive until it
        // is switched on for the night.
        profile.Get<Bloom>()!.Intensity.Override = 9f;
        var vignette = new Vignette
        {
            active = false,
            Enabled = { Value = true },
            Color = { Override = Color.Hex(0x080C24).WithAlpha(0.6f) },
            Radius = { Override = 0.08f },
        };
        profile.Components.Add(vignette);
        var lamps = TownLights(root, map);
        // OnToggle assigns the vignette's active flag and passes the same value to the lamps, so
        // the two can't disagree.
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

    /// <summary>
    /// Regions differ at night only in ambient light and haze; the remaining values are common to
    /// them all.
    /// </summary>
    private static DayNightData Night(Climate climate) => new()
    {
        LightMapColor = climate.NightAmbient,
        RimLightColor = new Color(0.2f, 0.26f, 0.42f),
        RimLightAlbedoStrength = 0.4f,
        ParticlesTintColor = new Color(0.5f, 0.55f, 0.72f),
        FogColor = climate.NightHaze,
        EmissionColor = WindowGlow,
        Bloom = true,
    };

    private static SceneObject TownLights(SceneObject root, RegionMap map)
    {
        // One parent for all the pools, so that a single SetActive switches them.
        var lights = root.Child("Town Lights");
        foreach (var city in map.Cities)
        {
            lights.LampPool(city.Position.ToWorld(PoolHeight), 68, 68);
            lights.LampPool(city.Town.ToWorld(PoolHeight), 52, 52);
        }

        return lights;
    }

    private sealed record Climate(
        Color Sun, float SunHeight, Color Haze, Color Moon, Color NightAmbient, Color NightHaze);
}
