/*
 * Passes lines to EngineLog only while a switch copied from TrainRuntimeConfig is on. Init takes
 * that copy, so earlier lines are dropped and a later change to the config counts only after
 * another Init.
 */
using Orvel.EnvironmentConfigurator.Runtime;

namespace Orvel.Economy;

/// <summary>The game's own log, silent unless <see cref="TrainRuntimeConfig.logs"/> is on.</summary>
public static class Logger
{
    private static bool log;

    public static void Init()
    {
        var config = ConfigurationProvider.Instance?.GetConfiguration<TrainRuntimeConfig>()
            ?? throw new InvalidOperationException($"No {nameof(TrainRuntimeConfig)} is configured.");
        log = config.logs;
    }

    public static void Log(object? logStr) => Write(EngineLog.Message, logStr);

    public static void LogWarning(object? logStr) => Write(EngineLog.Warning, logStr);

    public static void LogError(object? logStr) => Write(EngineLog.Error, logStr);

    private static void Write(Action<string> writeLine, object? logStr)
    {
        if (log)
        {
            // Interpolation turns null into an empty line.
            writeLine($"{logStr}");
        }
    }
}
