namespace Orvel.Rendering.Pipeline;

/// <summary>The order in which cameras are drawn; depths less than 1 apart count as equal.</summary>
public sealed class CameraDepthComparer : IComparer<Camera>
{
    public int Compare(Camera? a, Camera? b) => (int)(a!.Depth - b!.Depth);
}
