namespace Orvel.Desktop.Tests;

/// <summary>Opens the real window for a test, which must stay on one thread while it is open.</summary>
public static class TestWindow
{
    public static bool InCi =>
        string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Skips the test where no window can be had, except in CI, where that is a failure.</summary>
    public static GameWindow Open(int width = 1280, int height = 720)
    {
        try
        {
            return new GameWindow(width, height);
        }
        catch (LaunchException error) when (!InCi)
        {
            Assert.Skip(error.Message);
            throw;
        }
    }
}
