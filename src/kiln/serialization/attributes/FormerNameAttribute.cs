namespace Kiln;

/// <summary>
/// A name that older data uses for this field. Under it, a flag also reads into an enumeration (as 0 or 1) and a
/// single value into a list.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public sealed class FormerNameAttribute(string name) : Attribute
{
    public string Name => name;
}
