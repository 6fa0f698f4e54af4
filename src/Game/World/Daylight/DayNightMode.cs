namespace Orvel.Game;

/// <summary>The two times of day that a region knows.</summary>
public enum DayNightMode
{
    day = 0,
    night = 1,
}
