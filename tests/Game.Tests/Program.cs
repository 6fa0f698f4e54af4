using Orvel.Game.Tests;
using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

// The test runner's usual entry point, and one more way in: as the process that KillTests kills.
if (args is [DoomedGame.Verb, var folder, var life])
{
    DoomedGame.Play(folder, int.Parse(life));
    return 0;
}

return args.Any(arg => arg is "--server" or "--internal-msbuild-node")
    ? await TestPlatformTestFramework.RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions)
    : await ConsoleRunner.Run(args);
