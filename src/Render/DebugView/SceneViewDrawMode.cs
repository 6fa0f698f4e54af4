namespace Orvel.Rendering.Pipeline;

/// <summary>The hooks of a scene view's draw mode, which have nothing to do in the game.</summary>
public static class SceneViewDrawMode
{
    public static void SetupDrawMode()
    {
    }

    public static void ResetDrawMode()
    {
    }
}
