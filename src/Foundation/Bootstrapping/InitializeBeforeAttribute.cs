namespace Orvel.Bootstrapping;

/// <summary>Declares that a step must be listed before another. Only the list's order counts at run time.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class InitializeBeforeAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}
