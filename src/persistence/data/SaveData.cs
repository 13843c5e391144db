using System.Globalization;
using System.Text;

namespace Quillfen.Persistence;

/// <summary>
/// The keyed store behind a save file: a stamp, and separate tables of ints, floats, strings and nested objects. Keys
/// are compared exactly.
/// </summary>
/// <remarks>
/// A nested object is live: changes to it reach the text when this data is next serialized. Writing <see cref="Json"/>
/// cuts that tie, so fetch a nested object at each use rather than keeping it.
/// </remarks>
public class SaveData : ISerializationHooks
{
    private const float KiloBytesPerByte = 1f / 1024f;

    private static readonly DateTime NeverSaved = new(1985, 5, 9);

    [Authored] private string lastSaveUtcDateTimeBinaryString = "";
    [Authored] private IntDictionary ints = new();
    [Authored] private FloatDictionary floats = new();
    [Authored] private StringDictionary strings = new();
    [Authored] private StringDictionary jsonStrings = new();

    private readonly HashSet<string> unreadableKeys = [];
    private bool hasDiscardedText;

    public SaveData()
    {
    }

    /// <exception cref="DataException">The text is not that of a save.</exception>
    public SaveData(string json) => Json = json;

    public static SaveData Empty => new();

    /// <summary>Keeps its kind: UTC, local or unspecified. No stamp, or a damaged one, reads as 9 May 1985.</summary>
    public DateTime LastSaveUtcDateTime
    {
        get => ParseStamp(lastSaveUtcDateTimeBinaryString) ?? NeverSaved;
        set => lastSaveUtcDateTimeBinaryString = value.ToBinary().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The compact text. Writing it replaces the members that the text has, refreshes the live objects one last time
    /// and lets go of them.
    /// </summary>
    /// <exception cref="DataException">The written text is not that of a save. Nothing has changed.</exception>
    public string Json
    {
        get => Kiln.Json.Write(this);
        set
        {
            Kiln.Json.Overwrite(value, this);
            JsonObjects.Clear();
            unreadableKeys.Clear();
        }
    }

    /// <summary>Of the text in UTF-8, which is produced anew for each read.</summary>
    public float SizeInKiloBytes => BytesCount * KiloBytesPerByte;

    /// <summary>Whether there are no entries. The stamp does not count.</summary>
    public bool IsEmpty => EntryCount == 0 && JsonObjects.Values.All(live => live is null);

    protected Dictionary<string, int> Ints => ints.Dictionary;

    protected Dictionary<string, float> Floats => floats.Dictionary;

    protected Dictionary<string, string?> Strings => strings.Dictionary;

    protected Dictionary<string, string?> JsonStrings => jsonStrings.Dictionary;

    protected Dictionary<string, object?> JsonObjects { get; set; } = [];

    private int BytesCount => Encoding.UTF8.GetByteCount(Json);

    private int EntryCount => Ints.Count + Floats.Count + Strings.Count + JsonStrings.Count;

    public void SetInt(string key, int value) => Ints[key] = value;

    public int GetInt(string key) => Ints.GetValueOrDefault(key);

    public bool HasInt(string key) => Ints.ContainsKey(key);

    public void DeleteInt(string key) => Ints.Remove(key);

    public void SetFloat(string key, float value) => Floats[key] = value;

    public float GetFloat(string key) => Floats.GetValueOrDefault(key);

    public bool HasFloat(string key) => Floats.ContainsKey(key);

    public void DeleteFloat(string key) => Floats.Remove(key);

    public void SetString(string key, string? value) => Strings[key] = value;

    public string? GetString(string key) => Strings.GetValueOrDefault(key);

    public bool HasString(string key) => Strings.ContainsKey(key);

    public void DeleteString(string key) => Strings.Remove(key);

    /// <summary>Binds a live object to the key. Null unbinds it and leaves the key's text as it is.</summary>
    public void SetJsonObject(string key, object? value)
    {
        hasDiscardedText |= value is not null && unreadableKeys.Remove(key);
        JsonObjects[key] = value;
    }

    /// <summary>The live object, read from its text at first use. Null without a text, or with a damaged one.</summary>
    /// <exception cref="InvalidCastException">The key is bound to an object of another type.</exception>
    public T? GetJsonObject<T>(string key)
        where T : class, new()
    {
        if (JsonObjects.GetValueOrDefault(key) is { } live)
            return (T)live;

        if (JsonStrings.GetValueOrDefault(key) is not { Length: > 0 } text || unreadableKeys.Contains(key))
            return null;

        var value = new T();
        if (!StoredText.TryReadObject(key, text, value))
        {
            unreadableKeys.Add(key);
            return null;
        }

        // Damage can leave valid JSON behind, a misspelt member for one, which the next serialization would drop.
        hasDiscardedText |= Kiln.Json.Write(value) != text;
        JsonObjects[key] = value;
        return value;
    }

    public bool HasJsonObject(string key) => JsonObjects.ContainsKey(key) || JsonStrings.ContainsKey(key);

    public void DeleteJsonObject(string key)
    {
        hasDiscardedText |= unreadableKeys.Remove(key);
        JsonObjects.Remove(key);
        JsonStrings.Remove(key);
    }

    public override string ToString()
    {
        // Measuring serializes, which also brings the tables' printed lists up to date.
        string header = $"{nameof(SaveData)} ({SizeInKiloBytes:0.00} KB) Contents: {EntryCount}";
        string sections = Section("ints", ints) + Section("floats", floats) + Section("strings", strings)
            + Section("jsons", jsonStrings);
        return sections.Length > 0 ? $"{header}\n{sections}" : header;

        static string Section<T>(string title, SerializableDictionary<string, T> table) =>
            table.IsEmpty ? "" : $"### {title}\n{table}\n";
    }

    public virtual void OnBeforeSerialize()
    {
        foreach (var (key, live) in JsonObjects)
        {
            if (live is not null)
                JsonStrings[key] = Kiln.Json.Write(live);
        }
    }

    public virtual void OnAfterDeserialize()
    {
        foreach (var (key, live) in JsonObjects)
        {
            if (live is not null && JsonStrings.GetValueOrDefault(key) is { Length: > 0 } text)
                StoredText.TryReadObject(key, text, live);
        }
    }

    public virtual void Clear() => Json = Empty.Json;

    internal T GetOrAddJsonObject<T>(string key)
        where T : class, new()
    {
        if (GetJsonObject<T>(key) is not { } value)
            SetJsonObject(key, value = new T());

        return value;
    }

    /// <summary>
    /// Whether, since the last call, a damaged nested text was given up, whole or in part, at any depth.
    /// </summary>
    internal bool TakeDiscardedText()
    {
        bool discarded = hasDiscardedText;
        hasDiscardedText = false;
        foreach (var nested in JsonObjects.Values.OfType<SaveData>())
            discarded |= nested.TakeDiscardedText();

        return discarded;
    }

    private static DateTime? ParseStamp(string stamp)
    {
        try
        {
            return long.TryParse(stamp, CultureInfo.InvariantCulture, out long bits) ? DateTime.FromBinary(bits) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public sealed class IntDictionary : SerializableDictionary<string, int>;

    public sealed class FloatDictionary : SerializableDictionary<string, float>;

    public sealed class StringDictionary : SerializableDictionary<string, string?>;
}
