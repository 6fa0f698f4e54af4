namespace Orvel.Rendering.Pipeline;

/// <summary>An order of lights by how much they matter to a camera, the weightiest first.</summary>
public interface ILightComparer : IComparer<VisibleLight>
{
    Camera? CurrentCamera { get; set; }
}
