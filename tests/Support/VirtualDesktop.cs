using System.Buffers.Binary;
using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvel.Support;

/// <summary>
/// An X server of its own, just as big as the game's window, with a mouse and keyboard, so that every program started
/// on it fills the same screen. Points are pixels from the top left.
/// </summary>
public sealed class VirtualDesktop : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TempFolder frames = new();
    private readonly Process server;
    private readonly string display;

    public VirtualDesktop()
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-noreset", "-fbdir"];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", [.. arguments, frames.Path]) { RedirectStandardOutput = true })!;

        // It names its display once it is ready for clients.
        display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb has failed."));
    }

    public static bool IsAvailable => IsInstalled("Xvfb") && IsInstalled("xdotool");

    /// <summary>How to start a program on this desktop.</summary>
    public ProcessStartInfo Command(string program, params string[] arguments) => new(program, arguments)
    {
        Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
    };

    public void Click(SKPointI point) => Operate("mousemove", $"{point.X}", $"{point.Y}", "click", "1");

    public void Click(Vector2 point) => Operate("mousemove", $"{point.X:0}", $"{point.Y:0}", "click", "1");

    public void Type(string text) => Operate("type", text);

    /// <summary>What the screen shows, from the dump that the server keeps up to date.</summary>
    public SKBitmap Look()
    {
        const int ColorEntrySize = 12;
        var dump = File.ReadAllBytes(frames.File("Xvfb_screen0"));
        var headerSize = BinaryPrimitives.ReadInt32BigEndian(dump);
        var colorEntries = BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        dump.AsSpan(headerSize + colorEntries * ColorEntrySize, pixels.Length).CopyTo(pixels);
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(pixels))
        {
            pixel |= 0xFF000000;
        }

        return picture;
    }

    /// <summary>Writes what the screen shows to artifacts/screens, for people to look at.</summary>
    public void Save(string name)
    {
        using var picture = Look();
        picture.Save(name);
    }

    public void Dispose()
    {
        // Unlike a kill, this lets it remove its socket.
        server.AskToEnd();
        server.WaitForExit();
        server.Dispose();
        frames.Dispose();
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Join(folder, program)));

    private void Operate(params string[] commands)
    {
        using var hand = Process.Start(Command("xdotool", commands))!;
        hand.WaitForExit();
        if (hand.ExitCode != 0)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', commands)} failed.");
        }
    }
}
