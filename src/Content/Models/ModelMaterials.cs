namespace Orvel.Content;

/// <summary>The material that all models share, so that one colour lights every window at night.</summary>
public static class ModelMaterials
{
    public static Material Lit { get; } = Materials.Lit();
}
