/*
 * Shows a band over part of a route by clipping its path mesh and setting a material; it stays
 * hidden until Show is called.
 */
namespace Orvel.Game;

/// <summary>The band that highlights a stretch of a route.</summary>
public sealed class RouteMarker : Component
{
    public required MeshRenderer meshRenderer;
    public required PathMesh pathGenerator;

    /// <summary>Indexed by <see cref="Color"/>.</summary>
    public required Material[] materials;

    /// <summary>
    /// Values start at 1, so Green needs a fourth entry in materials, and no named colour uses
    /// entry 0.
    /// </summary>
    public enum Color
    {
        Red = 1,
        Blue = 2,
        Green = 3,
    }

    public void Show(double from, double to, Color color) => Show(from, to, materials[(int)color]);

    public void Show(double from, double to, Material material)
    {
        pathGenerator.SetClip(from, to);
        SceneObject.SetActive(true);
        meshRenderer.Material = material;
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreated() => Hide();
}
