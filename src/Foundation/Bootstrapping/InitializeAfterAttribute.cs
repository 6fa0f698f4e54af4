namespace Orvel.Bootstrapping;

/// <summary>Declares that a step must be listed after another. Only the list's order counts at run time.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class InitializeAfterAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}
