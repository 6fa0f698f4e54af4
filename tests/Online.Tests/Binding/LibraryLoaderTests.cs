/*
 * Checks how the binding finds its native library and entry points, and which exceptions callers
 * see when either is missing. A `ScriptedSdk` makes the library available for as long as it lives;
 * other cases use `LoadedLibrary` or `LibraryLoader` directly. Registrations are static, so a test
 * that makes one must undo it.
 */
using Orvel.Platform;
using Orvel.Platform.Native;

namespace Orvel.Online.Tests;

public sealed class LibraryLoaderTests
{
    [Fact]
    public void AMissingLibraryFailsEveryCallUntilItIsThere()
    {
        var error = Assert.Throws<DllNotFoundException>(() => OrvelSdk.Core.SetLogLevel(LogLevel.Debug));
        Assert.Equal("Unable to load DLL 'orvel-sdk': The specified module could not be found.", error.Message);
        // The exception comes straight out of the call, not as a rejected promise.
        Assert.Throws<DllNotFoundException>(() => OrvelSdk.JsonRpc.InvokeAsync("a.b", "[]"));

        // The same process now succeeds, so the earlier failure must not be remembered.
        using var sdk = new ScriptedSdk();
        Assert.Equal(Result.Success, OrvelSdk.Core.Term());
    }

    [Fact]
    public void AMissingEntryPointFailsOnlyItsOwnOperation()
    {
        using var sdk = new ScriptedSdk { MissingEntryPoints = { "osdk_on_app_start" } };

        var error = Assert.Throws<EntryPointNotFoundException>(OrvelSdk.Core.OnAppStart);

        Assert.Equal("Unable to find an entry point named 'osdk_on_app_start' in 'orvel-sdk'.", error.Message);
        Assert.Equal(Result.Success, OrvelSdk.Core.Term());
    }

    [Fact]
    public void AnEntryPointIsLookedUpOnceAndMustHaveAnAddress()
    {
        var lookups = 0;
        // Each real lookup returns a higher number, so a second search for "a" would give 2
        // instead of 1. A zero address counts as not found.
        var library = new LoadedLibrary("lib", name => name == "hollow" ? 0 : ++lookups);

        Assert.Equal((1, 1), (library.Find("a"), library.Find("a")));
        var error = Assert.Throws<NotSupportedException>(() => library.Find("hollow"));
        Assert.Equal("Unable to find method for p/invoke: 'hollow'", error.Message);
    }

    [Fact]
    public void ANativeLibraryBesideTheExecutableWins()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A loaded library cannot be deleted again.");
        const string Name = "loader-test";
        var runtimeFolder = Path.GetDirectoryName(typeof(object).Assembly.Location)!;
        // Copies one of the runtime's own native libraries, which is sure to load on this
        // platform.
        File.Copy(Directory.GetFiles(runtimeFolder, "libSystem.Native.*")[0], LibraryLoader.NativePath(Name), true);
        // The registered library answers 1 for every name, so any other address shows that the
        // file was used.
        LibraryLoader.Register(Name, _ => 1);
        try
        {
            Assert.NotEqual(1, LibraryLoader.Open(Name).Find("SystemNative_GetPid"));
            Assert.Throws<EntryPointNotFoundException>(() => LibraryLoader.Open(Name).Find("osdk_init"));
        }
        finally
        {
            LibraryLoader.Unregister(Name);
            File.Delete(LibraryLoader.NativePath(Name));
        }
    }
}
