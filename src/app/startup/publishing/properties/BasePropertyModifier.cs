namespace Quillfen.App;

/// <summary>A data field, by its path from the target, and the value that a build gives it.</summary>
public abstract class BasePropertyModifier<T>
{
    public string PropertyPath = "";
    public T? Value;
}
