/*
 * Runs one session of the game and answers its exit code. Run hooks up the log, lets Play build
 * the session and turns an exception into a message box and exit code 1. Play claims the data
 * folder, lets the server start in the background, opens the window and shows a title picture,
 * then waits for the server's address before it loads the first scene and enters the frame loop.
 * What it built is released in reverse order when the loop ends.
 */
using System.Runtime.InteropServices;
using Orvel.Content;
using Orvel.Platform.Native;
using Orvel.Sdk;

namespace Orvel.Desktop;

/// <summary>Takes the game from the command line to the window, and tells the player when that fails.</summary>
internal static class Launcher
{
    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; DataFolderLock creates
    /// it.
    /// </summary>
    public static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "OrvelFreight");

    /// <summary>Plays until the window is closed, and answers the exit code.</summary>
    public static int Run(string dataFolder, string? serverUrl = null)
    {
        var exitCode = 0;
        EngineLog.Written += Print;
        EngineLog.Crashed += NoteCrash;
        try
        {
            Play(Path.GetFullPath(dataFolder), serverUrl);
            return exitCode;
        }
        catch (LaunchException error)
        {
            MessageBox.Show(error.Message);
            return 1;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            MessageBox.Show($"{Application.ProductName} ran into a problem and has to close.\n\n{error.Message}");
            return 1;
        }
        finally
        {
            EngineLog.Written -= Print;
            EngineLog.Crashed -= NoteCrash;
        }

        // Only records the crash: if Play still ends normally, Run answers 1 instead of 0.
        void NoteCrash(Exception error) => exitCode = 1;
    }

    private static void Play(string dataFolder, string? serverUrl)
    {
        // Claimed first and so released last: a second game is turned away before it starts a
        // server on the same records, and the folder stays locked until this one's server is
        // disposed.
        using var claim = new DataFolderLock(dataFolder);
        using var server = new ServerChoice(serverUrl, dataFolder);
        using var sprites = new SpriteWarmUp(Host.DefaultAssetsFolder, GameScenes.FirstSprites);
        using var window = new GameWindow();
        OfferSdk(dataFolder, window);
        var host = new Host { DataFolder = dataFolder, ShowMessage = text => MessageBox.Show(text, window) };
        using var game = new WindowedGame(window, new Runtime(host, GameScenes.All));
        using var speakers = AudioOut.TryOpen(game.Runtime.Mixer);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        ShowTitle(game);
        window.SetIcon(Sprite.Load("Title/window-icon"));
        // Blocks while the game's own server is still starting; a ServerStartException surfaces
        // here as a LaunchException.
        host.ServerUrl = server.WaitForUrl();
        if (server.Notice is { } notice)
        {
            MessageBox.Show(notice, window);
        }

        Scene.Load(GameScenes.First);
        FrameLoop.Run(game, speakers);
    }

    // The first scene cannot begin without the server's address, but its picture need not wait for that.
    private static void ShowTitle(WindowedGame game)
    {
        StartupScene.Picture(Scene.Root);
        game.TakeEvents();
        game.Runtime.Step();
        game.Draw();
        game.Window.Present();
        EngineLog.Message("First picture shown");
    }

    private static void OfferSdk(string dataFolder, GameWindow window)
    {
        SdkHost.Current = new SdkHost
        {
            DataFolder = dataFolder,
            Notifier = DesktopNotifier.Show,
            RequestAttention = window.RequestAttention,
            ShowMessage = text => MessageBox.Show(text, window),
            Log = EngineLog.Message,
        };
        LibraryLoader.Register(SdkExports.LibraryName, SdkExports.Find);
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        // Cancelling the signal's default action keeps the process alive, so the frame loop can
        // end and Play can dispose what it holds.
        signal.Cancel = true;
        Application.Quit();
    }

    /// <summary>
    /// TrimEnd drops the line break left over when the stack trace is empty.
    /// </summary>
    private static void Print(string text, string stackTrace, LogType type) =>
        (type == LogType.Message ? Console.Out : Console.Error).WriteLine($"{text}\n{stackTrace}".TrimEnd());
}
