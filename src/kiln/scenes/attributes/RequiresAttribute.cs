namespace Kiln;

/// <summary>Names a component that is added first, when the object does not have one yet.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public abstract class RequiresAttribute(Type type) : Attribute
{
    public Type Type => type;
}
