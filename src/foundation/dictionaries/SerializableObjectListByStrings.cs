namespace Quillfen.Foundation;

/// <summary>A list of objects, stored as their keys.</summary>
public abstract class SerializableObjectListByStrings<T> : ObjectRefByString<T>, ISerializationHooks
{
    [Authored] private List<string?>? keys;

    /// <summary>Never null after a load.</summary>
    public List<T?>? Objects { get; set; } = [];

    public void OnBeforeSerialize() => keys = Objects?.ConvertAll(ObjectRefToString);

    public void OnAfterDeserialize() => Objects = keys?.ConvertAll(StringToObjectRef) ?? [];
}
