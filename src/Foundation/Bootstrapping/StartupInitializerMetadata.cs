/*
 * Keeps a step's type and the steps it must follow or precede; copies of the struct share both
 * lists, so a step added through one shows in all.
 */
namespace Orvel.Bootstrapping;

/// <summary>A node of the ordering graph of start-up steps.</summary>
public readonly struct StartupInitializerMetadata(Type type) : IStartupInitializerMetadata
{
    public Type Type { get; } = type;

    public List<IStartupInitializerMetadata> MustRunAfter { get; } = [];

    public List<IStartupInitializerMetadata> MustRunBefore { get; } = [];

    public void AddMustRunAfter(IStartupInitializerMetadata step) => MustRunAfter.Add(step);

    public void AddMustRunBefore(IStartupInitializerMetadata step) => MustRunBefore.Add(step);
}
