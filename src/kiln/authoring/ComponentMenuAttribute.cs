namespace Kiln;

/// <summary>Where tools offer to add a component of this type.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ComponentMenuAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
