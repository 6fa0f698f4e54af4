namespace Orvel.Bootstrapping;

/// <summary>A step's place in the ordering graph, for tools that check the ordering marks.</summary>
public interface IStartupInitializerMetadata
{
    Type Type { get; }

    List<IStartupInitializerMetadata> MustRunAfter { get; }

    List<IStartupInitializerMetadata> MustRunBefore { get; }

    void AddMustRunAfter(IStartupInitializerMetadata step);

    void AddMustRunBefore(IStartupInitializerMetadata step);
}
