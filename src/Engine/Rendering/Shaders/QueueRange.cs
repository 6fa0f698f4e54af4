namespace Orvel.Engine;

/// <summary>A span of render queues, both ends included.</summary>
public readonly record struct QueueRange(int First, int Last)
{
    public static readonly QueueRange Opaque = new(0, 2500);
    public static readonly QueueRange Transparent = new(2501, 5000);

    public bool Contains(int queue) => queue >= First && queue <= Last;
}
