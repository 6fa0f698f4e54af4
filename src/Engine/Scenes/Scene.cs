namespace Orvel.Engine;

/// <summary>The open scene, and the way to the next one.</summary>
public static class Scene
{
    /// <summary>The object under which everything of the open scene stands; it has the scene's name.</summary>
    public static SceneObject Root => Runtime.Current.Scenes.Root;

    public static string Name => Root.Name;

    /// <summary>The first such component on an active object.</summary>
    public static T? Find<T>() where T : class =>
        Root.GetInChildren<T>() ?? Runtime.Current.Scenes.KeptRoot.GetInChildren<T>();

    /// <summary>Starts to load a scene, which replaces the open one once it is ready and allowed to.</summary>
    public static SceneLoad Load(string name) => Runtime.Current.Scenes.Load(name);
}
