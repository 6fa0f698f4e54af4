/*
 * Chooses between two sets of fields, those ending in 0 for day and in 1 for night, and applies
 * the chosen one. SetNight copies the set into a DayNightData, whose Apply writes it to the global
 * shader values, the emissive materials, the sky's fog and the bloom. Those globals are shared
 * with DayNightManager, so whichever applied last decides the look.
 */
namespace Orvel.Game;

/// <summary>An asset that holds a day look (0) and a night look (1), and applies one when loaded or edited.</summary>
public sealed class DayNightController : DataAsset
{
    public bool EnableNight;

    public SceneObject? LightPrefab0;
    public Color LightMapColor0 = Color.White;
    public Color RimLightColor0;
    public Vector2 RimLightOffset0;
    public float RimLightAlbedoStrength0;
    public Color _ParticlesTintColor0 = Color.White;
    public Color _FogColor0;

    public SceneObject? LightPrefab1;
    public Color LightMapColor1;
    public Color RimLightColor1;
    public Vector2 RimLightOffset1;
    public float RimLightAlbedoStrength1;
    public Color _ParticlesTintColor1;
    public Color _FogColor1;

    public Color EmissionColor;
    public Material[] emissiveMaterials = [];
    public VolumeProfile PostEffectProfile = new();

    public void SetNight(bool night)
    {
        // By day the black emission and the switched-off bloom are written as well, which undoes
        // what an earlier night look left in the materials and the profile.
        var look = new DayNightData
        {
            LightMapColor = night ? LightMapColor1 : LightMapColor0,
            RimLightColor = night ? RimLightColor1 : RimLightColor0,
            RimLightOffset = night ? RimLightOffset1 : RimLightOffset0,
            RimLightAlbedoStrength = night ? RimLightAlbedoStrength1 : RimLightAlbedoStrength0,
            ParticlesTintColor = night ? _ParticlesTintColor1 : _ParticlesTintColor0,
            FogColor = night ? _FogColor1 : _FogColor0,
            EmissionColor = night ? EmissionColor : Color.Black,
            Bloom = night,
        };
        look.Apply(emissiveMaterials, PostEffectProfile);
        Graphics.Globals.SetFloat("_LightmapColorEnabled", 1f);
        LightPrefab0?.SetActive(!night);
        LightPrefab1?.SetActive(night);
    }

    /// <summary>To be called by whoever changes a field.</summary>
    public void OnEdited() => SetNight(EnableNight);

    protected override void OnEnabled()
    {
        // Loading starts by day, whatever value the field held before.
        EnableNight = false;
        SetNight(false);
    }
}
