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
            if (SafeFile.Read(path) is { } bytes)
                Parse(SafeFile.SkipByteOrderMark(bytes));
        }
        catch (Exception error) when (error is UnfitFileException
            or JsonException or FormatException or InvalidOperationException)
        {
            Log.Warning($"The preferences in {path} are damaged and will be kept aside: {error.Message}");
            values.Clear();
            mustKeepAside = true;
            hasChanges = true;
            Flush();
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

    private void Parse(ReadOnlyMemory<byte> bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        foreach (var table in document.RootElement.EnumerateObject())
        {
            foreach (var entry in table.Value.EnumerateObject())
            {
                values[entry.Name] = table.Name switch
                {
                    Ints => entry.Value.GetInt32(),
                    Floats => float.Parse(TextOf(entry), CultureInfo.InvariantCulture),
                    Strings => TextOf(entry),
                    _ => throw new FormatException($"Unknown table \"{table.Name}\"."),
                };
            }
        }

        static string TextOf(JsonProperty entry) => entry.Value.GetString() ?? "";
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
