namespace Orvel.Rendering.Pipeline;

/// <summary>The stages of post processing; lower runs earlier.</summary>
public static class PostProcessEffectPriority
{
    public const int DepthAndMotionBlur = 1000;
    public const int Masking = 2000;
    public const int Bloom = 3000;
    public const int ColorGrade = 4000;
    public const int ColorGradeAndTonemap = 5000;
}
