namespace Quillfen.Foundation;

/// <summary>Base of values that store objects as text keys. A kind supplies the translation, both ways.</summary>
public abstract class ObjectRefByString<T>
{
    protected abstract string? ObjectRefToString(T? obj);

    protected abstract T? StringToObjectRef(string? key);
}
