namespace Orvel.Rendering.Pipeline;

/// <summary>The shader passes that the pipeline draws with.</summary>
public static class PassName
{
    public const string DepthPrepass = "DepthOnly";
    public const string Forward = "Forward";
    public const string ForwardFinal = "ForwardFinal";
    public const string ShadowReceiver = "ShadowReceiver";
    public const string DefaultUnlit = "SRPDefaultUnlit";
}
