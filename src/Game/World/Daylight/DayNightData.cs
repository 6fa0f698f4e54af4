namespace Orvel.Game;

/// <summary>One look of a region: the values that its shaders, its fog and its bloom take at one time of day.</summary>
public sealed class DayNightData
{
    public Template<SceneObject>? lightPrefab;

    /// <summary>Tints the ambient light; its alpha is how much of their own colour surfaces keep.</summary>
    public Color LightMapColor { get; set; } = Color.White;

    /// <summary>The share of the main light that is left in shadow.</summary>
    public Color ShadowColor { get; set; } = Color.Black;

    public Color RimLightColor { get; set; } = Color.Black;

    public Vector2 RimLightOffset { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float RimLightAlbedoStrength { get; set; }

    public Color ParticlesTintColor { get; set; } = Color.White;

    /// <summary>Its alpha is the fog's opacity.</summary>
    public Color FogColor { get; set; }

    public Color EmissionColor { get; set; } = Color.Black;

    public bool Bloom { get; set; }

    /// <summary>Writes everything but the shadow colour, which not every holder of a look has.</summary>
    internal void Apply(Material[]? emissiveMaterials, VolumeProfile profile)
    {
        var globals = Graphics.Globals;
        globals.SetColor("_RimLightColorGlobal", RimLightColor);
        globals.SetColor(
            "_RimLightOffsetGlobal", new Color(RimLightOffset.X, RimLightOffset.Y, RimLightAlbedoStrength, 0f));
        globals.SetColor("_ParticlesTintColorGlobal", ParticlesTintColor);
        globals.SetColor("_LightmapColor", LightMapColor);
        foreach (var material in emissiveMaterials ?? [])
        {
            material.Properties.SetColor("_EmissionColor", EmissionColor);
        }

        SceneLighting.Current.Sky?.With("_FogColor", FogColor).With("_FogOpacity", FogColor.A);
        profile.Get<Rendering.PostEffects.Bloom>()?.active = Bloom;
    }
}
