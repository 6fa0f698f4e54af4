namespace Orvel.Engine;

/// <summary>The running application: its name, its folders and its frame rate.</summary>
public static class Application
{
    public const string ProductName = "Orvel Freight";
    public const string EngineName = "Orvel Engine";

    /// <summary>The version as X.Y.Z.</summary>
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The engine ships with the game and shares its version.</summary>
    public static string EngineVersion => Version;

    public static string DataFolder => Runtime.Current.Host.DataFolder;

    /// <summary>The folder for files that may be deleted between two runs; it need not exist yet.</summary>
    public static string CacheFolder => Path.Join(DataFolder, "cache");

    public static string ServerUrl => Runtime.Current.Host.ServerUrl;

    public static string AssetsFolder => Runtime.Current.Host.AssetsFolder;

    /// <summary>The frame rate that the host is asked to keep.</summary>
    public static int TargetFrameRate
    {
        get => Runtime.Current.TargetFrameRate;
        set => Runtime.Current.TargetFrameRate = value;
    }

    public static bool VerticalSync
    {
        get => Runtime.Current.VerticalSync;
        set => Runtime.Current.VerticalSync = value;
    }

    /// <summary>Shows a message box and waits until the player closes it.</summary>
    public static void ShowMessage(string text) => Runtime.Current.Host.ShowMessage(text);

    /// <summary>Asks the host to end the game after this frame. Safe from any thread.</summary>
    public static void Quit() => Runtime.Current.RequestQuit();
}
