namespace Orvel.Engine;

/// <summary>A texture that is drawn into. It lives on the device alone, until it is destroyed.</summary>
public sealed class RenderTexture(TargetDescription description) : Texture(description.Width, description.Height)
{
    public TargetDescription Description { get; } = description;

    public TargetFormat Format => Description.Format;
}
