namespace Orvel.Engine;

/// <summary>Holds the open scene and the objects that outlive it, and swaps scenes between frames.</summary>
internal sealed class SceneStage(Lifecycle lifecycle, IEnumerable<SceneDefinition> scenes)
{
    private readonly Dictionary<string, SceneDefinition> definitions = scenes.ToDictionary(scene => scene.Name);

    public SceneObject Root { get; private set; } = SceneObject.NewRoot("");

    public SceneObject KeptRoot { get; } = SceneObject.NewRoot("Kept");

    /// <summary>The latest load; asking for another scene abandons it.</summary>
    public SceneLoad? Loading { get; private set; }

    public SceneLoad Load(string name) => Loading = new SceneLoad(
        definitions.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene \"{name}\"."));

    public void Advance()
    {
        if (Loading is not { Preparation.IsCompleted: true } load)
        {
            return;
        }

        load.Progress = SceneLoad.HeldProgress;
        if (load.AllowActivation)
        {
            Loading = null;
            Activate(load);
        }
    }

    public void Clear()
    {
        Loading = null;
        lifecycle.DestroyNow(Root);

        // Newest first: a service may lean on those that came before it.
        while (KeptRoot.Children is [.., var newest])
        {
            lifecycle.DestroyNow(newest);
        }
    }

    private void Activate(SceneLoad load)
    {
        try
        {
            load.Preparation.GetAwaiter().GetResult();
            lifecycle.DestroyNow(Root);
            Root = SceneObject.NewRoot(load.Definition.Name);
            lifecycle.Wire(Build, Root);
            load.Progress = 1f;
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }

        SceneObject Build(SceneObject root)
        {
            load.Definition.Build(root);
            return root;
        }
    }
}
