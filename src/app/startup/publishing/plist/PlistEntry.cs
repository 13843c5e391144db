namespace Quillfen.App;

/// <summary>One key of a property list, and its value.</summary>
public abstract class PlistEntry<T>
{
    public string Key = "";
    public T? Value;
}
