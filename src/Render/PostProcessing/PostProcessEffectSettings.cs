namespace Orvel.Rendering.Pipeline;

/// <summary>The settings of a post effect, blended from the volumes around the camera.</summary>
public abstract class PostProcessEffectSettings : VolumeComponentEx
{
    public Shader? Shader;

    /// <summary>Whether its values amount to anything that can be drawn.</summary>
    public virtual bool IsSupported() => true;
}
