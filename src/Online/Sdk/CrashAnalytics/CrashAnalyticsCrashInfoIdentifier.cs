namespace Orvel.Platform;

/// <summary>Which detail of a crash a text describes.</summary>
public enum CrashAnalyticsCrashInfoIdentifier
{
    CrashAnalyticsCrashDataIdentifierGameVersion = 1,
    CrashAnalyticsCrashDataIdentifierOsVersion = 2,
    CrashAnalyticsCrashDataIdentifierBacktrace = 3,
    CrashAnalyticsCrashDataIdentifierOther = 4,
    CrashAnalyticsCrashDataIdentifierAndroidCountryCode = 12,
}
