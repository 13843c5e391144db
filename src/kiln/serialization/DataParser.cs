/*
 * Walks the text once with a Utf8JsonReader and builds the node tree by recursion. Parse loads the
 * first token and calls ReadValue, which handles the token that the reader already stands on;
 * ReadList and ReadMap advance the reader and call it again for each child. A value's method
 * therefore returns with the reader on that value's last token. The line count is shared by them
 * all and only moves forward.
 */
using System.Text;
using System.Text.Json;

namespace Kiln;

/// <summary>Turns JSON text into <see cref="DataNode"/> trees.</summary>
internal ref struct DataParser
{
    private const int MostDepth = 128;

    private readonly ReadOnlySpan<byte> text;
    private readonly string file;
    private Utf8JsonReader reader;
    private int line = 1;
    private int countedTo;

    private DataParser(ReadOnlySpan<byte> text, string file, bool handWritten)
    {
        this.text = text;
        this.file = file;
        reader = new Utf8JsonReader(text, new JsonReaderOptions
        {
            AllowTrailingCommas = handWritten,
            CommentHandling = handWritten ? JsonCommentHandling.Skip : JsonCommentHandling.Disallow,
            MaxDepth = MostDepth,
        });
    }

    /// <param name="text">UTF-8, with or without a byte order mark.</param>
    /// <param name="file">What errors call the text.</param>
    /// <param name="handWritten">Allows comments and trailing commas.</param>
    public static DataNode Parse(ReadOnlySpan<byte> text, string file, bool handWritten)
    {
        ReadOnlySpan<byte> mark = Encoding.UTF8.Preamble;
        var parser = new DataParser(text.StartsWith(mark) ? text[mark.Length..] : text, file, handWritten);
        try
        {
            parser.reader.Read();
            DataNode root = parser.ReadValue();

            // Throws when anything but white space follows.
            parser.reader.Read();
            return root;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // LineNumber counts from 0, hence the 1 added. Where the exception carries none, as
            // with a string of invalid UTF-8, the line of the last value begun stands in.
            long line = (exception as JsonException)?.LineNumber + 1 ?? parser.line;
            throw new DataException($"{file}:{line}: not valid JSON: {exception.Message.Split(" LineNumber")[0]}");
        }
    }

    private DataNode ReadValue()
    {
        line += text[countedTo..(int)reader.TokenStartIndex].Count((byte)'\n');
        countedTo = (int)reader.TokenStartIndex;

        return reader.TokenType switch
        {
            JsonTokenType.StartObject => ReadMap(),
            JsonTokenType.StartArray => ReadList(),
            JsonTokenType.String => Scalar(DataKind.Text, reader.GetString()!),
            JsonTokenType.Number => Scalar(DataKind.Number, Encoding.UTF8.GetString(reader.ValueSpan)),
            JsonTokenType.True => Scalar(DataKind.Flag, "true"),
            JsonTokenType.False => Scalar(DataKind.Flag, "false"),
            _ => Scalar(DataKind.Null, ""),
        };
    }

    private readonly DataNode Scalar(DataKind kind, string content) => new(kind, file, line) { Text = content };

    private DataNode ReadList()
    {
        // The node takes its line before its children move the count on. It needs a list of its
        // own, because the default one is shared between nodes.
        var list = new DataNode(DataKind.List, file, line) { Items = [] };
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Items.Add(ReadValue());
        return list;
    }

    private DataNode ReadMap()
    {
        var map = new DataNode(DataKind.Map, file, line) { Members = [] };
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            string name = reader.GetString()!;
            reader.Read();
            DataNode value = ReadValue();
            // The filter in Parse lets this DataException through unchanged, so it keeps the line
            // of the second value.
            if (!map.Members.TryAdd(name, value))
                throw value.Error($"'{name}' is given twice");
        }

        return map;
    }
}
