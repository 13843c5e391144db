namespace Quillfen.Foundation;

/// <summary>
/// A hash table that data can hold, as two parallel lists. The table is the truth at run time; the lists follow it only
/// when it is serialized.
/// </summary>
public class SerializableDictionary<TKey, TValue> : ISerializationHooks
    where TKey : notnull
{
    [Authored] protected List<TKey> Keys { get; set; } = [];

    [Authored] protected List<TValue> Values { get; set; } = [];

    /// <summary>The live table. Loading replaces it, so do not keep it.</summary>
    public Dictionary<TKey, TValue> Dictionary { get; private set; } = [];

    /// <summary>As of the last load or serialization: later writes to the table do not count.</summary>
    public bool IsEmpty => Keys.Count == 0;

    /// <summary>Finds the first key that has the value, as of the last load or serialization.</summary>
    public bool TryGetKey(TValue value, out TKey? key)
    {
        int index = Values.IndexOf(value);
        bool found = index >= 0 && index < Keys.Count;
        key = found ? Keys[index] : default;
        return found;
    }

    /// <summary>
    /// Rebuilds the table from the lists. Unpaired items and null keys are dropped; a later key wins.
    /// </summary>
    public void UpdateDictionary()
    {
        Dictionary = [];
        foreach (var (key, value) in Keys.Zip(Values))
        {
            if (key is not null)
                Dictionary[key] = value;
        }
    }

    public override string ToString()
    {
        var lines = Keys.Select((key, i) => $"\t{key}: {(i < Values.Count ? Values[i] : "")}");
        return $"{GetType().Name} {{\n{string.Join('\n', lines)}\n}}";
    }

    public virtual void OnBeforeSerialize()
    {
        if (Application.IsPlaying)
            FillKeyValuesByDictionary();
        else
            ValidateKeyValuePairs();
    }

    public virtual void OnAfterDeserialize() => UpdateDictionary();

    protected void FillKeyValuesByDictionary()
    {
        Keys = [.. Dictionary.Keys];
        Values = [.. Dictionary.Values];
    }

    // Outside play it is the lists that a designer edits.
    private void ValidateKeyValuePairs()
    {
        var values = Values.ToArray();
        Array.Resize(ref values, Keys.Count);
        Values = [.. values];
    }
}
