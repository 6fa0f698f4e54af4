namespace Orvel.Engine;

/// <summary>The cuts of the game's typeface.</summary>
public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
