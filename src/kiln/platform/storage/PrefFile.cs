using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kiln;

/// <summary>The file behind <see cref="PrefStore"/>: a JSON object with one table for each kind of value.</summary>
internal sealed class PrefFile
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    // How the warning names a name that cannot be read.
    private const string NotText = "(a name that is not text)";

    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path;
    private readonly Dictionary<string, object> values = [];
    private bool hasChanges;
    private bool mustKeepAside;

    // The real time at which pending changes are to be written; none while nothing waits.
    private double? dueTime;

    /// <summary>Reads the file, once: what cannot be read is warned of here and never tried again.</summary>
    public PrefFile(string path)
    {
        this.path = path;
        try
        {
            if (SafeFile.Read(path) is { } bytes && Parse(SafeFile.SkipByteOrderMark(bytes)) is { Count: > 0 } unread)
            {
                Log.Warning($"Some preferences in {path} cannot be read and are left out: {Describe(unread)}. The "
                    + "file will be kept aside, and the rest hold.");
                KeepAsideNow();
            }
        }
        catch (Exception error) when (error is UnfitFileException or JsonException or InvalidOperationException)
        {
            Log.Warning($"The preferences in {path} are damaged and will be kept aside: {error.Message}");
            values.Clear();
            KeepAsideNow();
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"Cannot read the preferences in {path}: {error.Message}");
            mustKeepAside = true;
        }
    }

    /// <summary>An int, a float or a string. Null stands for no entry.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;

            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
            hasChanges = true;
            dueTime ??= Clock.RealTime + PrefStore.WriteDelay;
        }
    }

    public void FlushIfDue()
    {
        if (dueTime <= Clock.RealTime)
            Flush();
    }

    public bool Flush()
    {
        dueTime = null;
        if (!hasChanges)
            return true;

        try
        {
            if (mustKeepAside)
            {
                SafeFile.KeepAside(path);
                mustKeepAside = false;
            }

            new FileInfo(path).Directory?.Create();
            SafeFile.Replace(path, Format());
            hasChanges = false;
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Warning($"Cannot write the preferences to {path}: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Takes every entry that reads as the kind of its table. What does not, down to a whole table of the wrong form or
    /// of no known kind, is left out, so that one bad value costs no other setting.
    /// </summary>
    /// <returns>What was left out: tables by name, entries as table.name.</returns>
    /// <exception cref="JsonException">The file is not JSON.</exception>
    /// <exception cref="InvalidOperationException">The file is JSON, but not an object.</exception>
    private List<string> Parse(ReadOnlyMemory<byte> bytes)
    {
        List<string> unread = [];
        using var document = JsonDocument.Parse(bytes);
        foreach (var table in document.RootElement.EnumerateObject())
        {
            string? tableName = NameOf(table);
            if (tableName is not (Ints or Floats or Strings) || table.Value.ValueKind != JsonValueKind.Object)
            {
                unread.Add(tableName ?? NotText);
                continue;
            }

            foreach (var entry in table.Value.EnumerateObject())
            {
                string? name = NameOf(entry);
                if (name is not null && Read(tableName, entry.Value) is { } value)
                    values[name] = value;
                else
                    unread.Add($"{tableName}.{name ?? NotText}");
            }
        }

        return unread;
    }

    /// <returns>Null for a value that is not of the table's kind, as this store writes it.</returns>
    private static object? Read(string table, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when table == Ints && value.TryGetInt32(out int number) => number,

        // Floats are written as texts, which is the only form they take.
        JsonValueKind.String when table == Floats => float.TryParse(
            TextOf(value), NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture,
            out float number) ? number : null,
        JsonValueKind.String when table == Strings => TextOf(value),
        _ => null,
    };

    // JSON may escape half of a surrogate pair alone, which the reader makes no text of: such a name or text is unread.
    private static string? NameOf(JsonProperty property)
    {
        try
        {
            return property.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string? TextOf(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A few of the names, quoted as JSON so that no name can lay out the log.</summary>
    private static string Describe(List<string> names)
    {
        const int MostNamed = 5;
        var quoted = names.Take(MostNamed).Select(name => $"\"{JsonEncodedText.Encode(name, Layout.Encoder)}\"");
        string named = string.Join(", ", quoted);
        return names.Count > MostNamed ? $"{named} and {names.Count - MostNamed} more" : named;
    }

    /// <summary>Writes what was read, and keeps the file that held it aside first.</summary>
    private void KeepAsideNow()
    {
        mustKeepAside = true;
        hasChanges = true;
        Flush();
    }

    private ReadOnlySpan<byte> Format()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var writer = new Utf8JsonWriter(buffer, Layout);
        writer.WriteStartObject();
        WriteTable<int>(Ints, writer.WriteNumber);

        // As texts, because a JSON number cannot be NaN or infinite.
        WriteTable<float>(Floats, (key, x) => writer.WriteString(key, x.ToString(CultureInfo.InvariantCulture)));
        WriteTable<string>(Strings, writer.WriteString);
        writer.WriteEndObject();
        writer.Flush();
        return buffer.WrittenSpan;

        void WriteTable<T>(string name, Action<string, T> write)
        {
            writer.WriteStartObject(name);
            foreach (var (key, value) in values)
            {
                if (value is T typed)
                    write(key, typed);
            }

            writer.WriteEndObject();
        }
    }
}
