using System.Collections;

namespace Orvel.Bootstrapping;

/// <summary>Runs the start-up steps once, in list order, and their tear-down in reverse when the game ends.</summary>
public sealed class Bootstrapper : Component
{
    public required List<StartupInitializer?> initializers;

    private readonly Dictionary<Type, StartupInitializer> initializersMap = [];

    public delegate void OnInitializationCompleteDelegate(InitializationResult result);

    /// <summary>Raised once, after the last step.</summary>
    public static event OnInitializationCompleteDelegate? OnInitialized;

    public enum InitializationStatus
    {
        Complete = 0,
        Error = 1,
    }

    public static Bootstrapper? Instance { get; private set; }

    public static bool IsInitialized { get; private set; }

    public IReadOnlyList<StartupInitializer?> Initializers => initializers;

    /// <summary>The step of exactly this type, if it is listed.</summary>
    public T? GetInitializer<T>() where T : StartupInitializer => (T?)initializersMap.GetValueOrDefault(typeof(T));

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        SceneObject.KeepAcrossScenes();
        foreach (var step in initializers.OfType<StartupInitializer>())
        {
            initializersMap.Add(step.GetType(), step);
        }

        // The first step runs inside this call: whoever creates the bootstrapper may read configuration right away.
        StartRoutine(Init());
    }

    protected override void OnDestroyed()
    {
        if (Instance != this)
        {
            return;
        }

        try
        {
            foreach (var step in initializers.OfType<StartupInitializer>().Reverse())
            {
                step.Destroy();
            }
        }
        finally
        {
            IsInitialized = false;
            Instance = null;
            initializersMap.Clear();
        }
    }

    private IEnumerator Init()
    {
        for (var i = 0; i < initializers.Count; i++)
        {
            if (initializers[i] is { } step)
            {
                yield return step.Init();
            }
            else
            {
                EngineLog.Warning("Null entry found in the initializers list!");
            }
        }

        IsInitialized = true;
        OnInitialized?.Invoke(new InitializationResult(InitializationStatus.Complete));
    }

    /// <summary>How start-up ended.</summary>
    public sealed class InitializationResult(InitializationStatus status)
    {
        public InitializationStatus Status { get; } = status;
    }
}
