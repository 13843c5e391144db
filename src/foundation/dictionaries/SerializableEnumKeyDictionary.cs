namespace Quillfen.Foundation;

/// <summary>A <see cref="SerializableDictionary{TKey,TValue}"/> whose keys are members of an enumeration.</summary>
public class SerializableEnumKeyDictionary<TKey, TValue> : SerializableDictionary<TKey, TValue>
    where TKey : struct, Enum;
