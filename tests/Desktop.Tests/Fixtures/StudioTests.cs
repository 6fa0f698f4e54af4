namespace Orvel.Desktop.Tests;

/// <summary>Tests that each put what they need in a small studio of their own, and photograph it.</summary>
public abstract class StudioTests : IDisposable
{
    protected StudioTests() => Studio = new Studio(640, 360);

    protected Studio Studio { get; }

    public void Dispose()
    {
        Studio.Dispose();
        GC.SuppressFinalize(this);
    }
}
