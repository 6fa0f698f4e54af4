namespace Orvel.Rendering.Pipeline;

/// <summary>Tells a missing object from a destroyed one.</summary>
public static class EngineNullHelper
{
    public static bool IsTrueNull(object? value) => value is null;
}
