namespace Orvel.Engine;

/// <summary>A light that shines along its object's +z, or all around from its position.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set => Scenery.Set(ref field, value); }

    public Color Color { get; set => Scenery.Set(ref field, value); } = Color.White;

    public float Intensity { get; set => Scenery.Set(ref field, value); } = 1f;

    /// <summary>The warmth of the light in kelvin, as a tint on its colour; none leaves the colour alone.</summary>
    public float? Temperature { get; set => Scenery.Set(ref field, value); }

    /// <summary>How far a point or spot light reaches.</summary>
    public float Range { get; set => Scenery.Set(ref field, value); } = 10f;

    /// <summary>The full opening of a spot light, in degrees.</summary>
    public float SpotAngle { get; set => Scenery.Set(ref field, value); } = 30f;

    public ShadowType Shadows { get; set => Scenery.Set(ref field, value); }

    public float ShadowStrength { get; set => Scenery.Set(ref field, value); } = 1f;

    /// <summary>The layers that it lights.</summary>
    public int CullingMask { get; set => Scenery.Set(ref field, value); } = -1;

    public LightImportance Importance { get; set => Scenery.Set(ref field, value); }

    public MixedLighting MixedLighting { get; set => Scenery.Set(ref field, value); }

    public Texture? Cookie { get; set => Scenery.Set(ref field, value); }

    /// <summary>Colour, intensity and temperature together, in linear light.</summary>
    public Color FinalColor
    {
        get
        {
            var graphics = Runtime.Current.Graphics;
            var color = graphics.LinearLightIntensity ? Color.Linear * Intensity : (Color * Intensity).Linear;
            return graphics.LightTemperature && Temperature is { } kelvin ? color * Glow(kelvin) : color;
        }
    }

    protected internal override void OnEnabled() => Runtime.Current.Graphics.Lights.Add(this);

    protected internal override void OnDisabled() => Runtime.Current.Graphics.Lights.Remove(this);

    // Planck's law at a red, a green and a blue wavelength, against daylight.
    private static Color Glow(float kelvin)
    {
        const float Daylight = 6500f;
        var tint = new Vector3(Relative(0.61f), Relative(0.55f), Relative(0.465f));
        tint /= Math.Max(tint.X, Math.Max(tint.Y, tint.Z));
        return new Color(tint.X, tint.Y, tint.Z);

        float Relative(float microns) =>
            (MathF.Exp(14388f / (microns * Daylight)) - 1f) / (MathF.Exp(14388f / (microns * kelvin)) - 1f);
    }
}
