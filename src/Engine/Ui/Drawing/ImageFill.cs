namespace Orvel.Engine;

/// <summary>The way in which an image appears as its fill amount grows. The radial fills start at the top.</summary>
public enum ImageFill
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Anticlockwise,
}
