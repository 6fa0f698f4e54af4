using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

/// <summary>An X server of the test's own, with a mouse and keyboard. Points are pixels from the top left.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    // The size of the game's window, which therefore fills the screen.
    private const int Width = 1280;
    private const int Height = 720;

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
        Assert.Equal(0, hand.ExitCode);
    }
}
