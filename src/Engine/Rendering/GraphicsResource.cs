namespace Orvel.Engine;

/// <summary>
/// Something that is drawn with. It needs no device and may be made on any thread; a device copies it when it is first
/// drawn and drops the copy once it is destroyed or has long gone unused, so destroying is optional.
/// </summary>
public abstract class GraphicsResource
{
    private static int lastId;

    public string Name { get; set; } = "";

    /// <summary>A number of its own, rising in the order of creation.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>Rises with every change that a device has to copy.</summary>
    public int Revision
    {
        get;
        protected set
        {
            field = value;
            Scenery.Changed();
        }
    }

    public bool IsDestroyed { get; private set; }

    public void Destroy() => IsDestroyed = true;

    public override string ToString() => Name;
}
