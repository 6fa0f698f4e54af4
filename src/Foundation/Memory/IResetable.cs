namespace Orvel.EngineTools.Memory;

/// <summary>Something that clears itself when it goes back into a pool.</summary>
public interface IResetable
{
    void Reset();
}
