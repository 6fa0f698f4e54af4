namespace Orvel.Rendering.Pipeline;

/// <summary>Reads a light's <see cref="OrvelLightEx"/>, which it need not have.</summary>
public static class LightExtensionMethods
{
    public static float TranslucencyContribution(this Light? light) =>
        light?.SceneObject.Get<OrvelLightEx>()?.TranslucencyContribution
        ?? PipelineUtils.DefaultLightTranslucencyContribution;
}
