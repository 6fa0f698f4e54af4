namespace Orvel.Rendering.Pipeline;

/// <summary>What an effect needs of the forward pass besides its colours.</summary>
[Flags]
public enum PostProcessRequirements
{
    None = 0,
    CameraDepthTexture = 1,
}
