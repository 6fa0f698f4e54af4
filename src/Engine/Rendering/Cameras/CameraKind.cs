namespace Orvel.Engine;

/// <summary>What a camera draws for.</summary>
public enum CameraKind
{
    Game,
    SceneView,
    Preview,
    Reflection,
}
