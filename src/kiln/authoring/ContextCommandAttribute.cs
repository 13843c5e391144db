namespace Kiln;

/// <summary>Offers a parameterless method in the context menu that tools show for its component or asset.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContextCommandAttribute(string label, int order = 0) : Attribute
{
    public string Label { get; } = label;

    /// <summary>Lower orders stand higher in the menu.</summary>
    public int Order { get; } = order;
}
