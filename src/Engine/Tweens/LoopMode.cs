namespace Orvel.Engine;

/// <summary>How a tween goes on after each of its runs.</summary>
public enum LoopMode
{
    Restart,
    BackAndForth,
}
