namespace Kiln;

/// <summary>Offers a parameterless method in the context menu that tools show for its component or asset.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContextCommandAttribute(string label) : Attribute
{
    public string Label { get; } = label;
}
