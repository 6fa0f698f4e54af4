namespace Orvel.Engine;

/// <summary>Turns templates into live objects.</summary>
public static class Templates
{
    /// <summary>Builds a copy under a parent, or in the open scene, and then runs its creation callbacks.</summary>
    public static T Instantiate<T>(this Template<T> template, SceneObject? parent = null) =>
        Runtime.Current.Lifecycle.Wire(template, parent ?? Scene.Root);
}
