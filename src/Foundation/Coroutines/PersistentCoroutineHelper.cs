namespace Orvel.EngineTools.Coroutines;

/// <summary>A host for routines that must outlive the scene they were started in.</summary>
public sealed class PersistentCoroutineHelper : Component
{
    protected override void OnCreated() => SceneObject.KeepAcrossScenes();
}
