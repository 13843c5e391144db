/*
 * Serializing derives the key from Object, and loading overwrites Object with what the subclass
 * translates the key to.
 */
namespace Quillfen.Foundation;

/// <summary>One object, stored as its key.</summary>
public abstract class SerializableObjectRefByString<T> : ObjectRefByString<T>, ISerializationHooks
{
    [Authored] private string? key;

    public T? Object { get; set; }

    public void OnBeforeSerialize() => key = ObjectRefToString(Object);

    public void OnAfterDeserialize() => Object = StringToObjectRef(key);
}
