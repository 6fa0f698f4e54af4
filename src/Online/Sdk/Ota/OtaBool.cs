namespace Orvel.Platform;

/// <summary>The boolean of the over-the-air entry points.</summary>
public enum OtaBool
{
    OtaFalse = 0,
    OtaTrue = 1,
}
