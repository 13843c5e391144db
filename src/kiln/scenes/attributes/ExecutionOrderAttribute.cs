namespace Kiln;

/// <summary>Lower orders are created, activated and updated first. Without the mark the order is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
