namespace Orvel.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a prepared scene waits for <see cref="AllowActivation"/>.</summary>
    public const float HeldProgress = 0.9f;

    internal SceneLoad(SceneDefinition definition)
    {
        Definition = definition;
        Preparation = definition.Prepare is { } prepare ? Task.Run(prepare) : Task.CompletedTask;
    }

    public bool AllowActivation { get; set; } = true;

    /// <summary>From 0 to 1; it changes only between frames.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1f;

    internal SceneDefinition Definition { get; }

    internal Task Preparation { get; }
}
