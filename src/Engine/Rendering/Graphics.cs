namespace Orvel.Engine;

/// <summary>Everything that one run of the engine draws, and the values that all its shaders share.</summary>
public sealed class Graphics
{
    private readonly SceneLighting plainDaylight = new();

    public static Graphics Current => Runtime.Current.Graphics;

    /// <summary>Values that every shader reads where its material has none. They last across scenes.</summary>
    public static PropertyBlock Globals => Current.GlobalValues;

    /// <summary>Whether a light's intensity scales its colour in linear light rather than in sRGB.</summary>
    public bool LinearLightIntensity { get; set; }

    /// <summary>Whether lights are tinted by their temperature.</summary>
    public bool LightTemperature { get; set; }

    internal PropertyBlock GlobalValues { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<MeshRenderer> Renderers { get; } = [];

    internal List<Light> Lights { get; } = [];

    internal List<SceneLighting> Lightings { get; } = [];

    internal SceneLighting Lighting => Lightings is [.., var latest] ? latest : plainDaylight;
}
