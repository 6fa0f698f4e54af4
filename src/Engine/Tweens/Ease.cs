namespace Orvel.Engine;

/// <summary>How a movement gathers and loses speed. The Back eases swing past their end by an overshoot.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    OutQuint,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,

    /// <summary>Holds the start until the very end, then jumps.</summary>
    Step,
}
