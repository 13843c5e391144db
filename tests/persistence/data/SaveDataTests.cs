/*
 * Checks the JSON text that SaveData writes and reads, and how objects stored in it stay tied to
 * that text. The data holds a time stamp and four tables, for ints, floats, strings and nested
 * objects, each written as parallel arrays of keys and values. Tests fill it through the setters
 * or by assigning Json, then compare the text or read it into a second SaveData.
 */
namespace Quillfen.Persistence.Tests;

public class SaveDataTests : EngineTest
{
    private const string EmptyText =
        """{"lastSaveUtcDateTimeBinaryString":"","ints":{"keys":[],"values":[]},"floats":"""
        + """{"keys":[],"values":[]},"strings":{"keys":[],"values":[]},"jsonStrings":{"keys":[],"values":[]}}""";

    /// <summary>
    /// xUnit creates the class anew for each test, so each begins with empty data.
    /// </summary>
    private readonly SaveData data = new();

    [Fact]
    public void TheTextIsExactAndClearingBringsBackTheEmptyOne()
    {
        Assert.Equal(EmptyText, data.Json);

        // The stamp is DateTime.ToBinary as text: the ticks 638396640000000000 plus 2^62, which
        // marks UTC.
        data.LastSaveUtcDateTime = new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        data.SetInt("k", -1);
        data.SetFloat("k", 0.5f);
        data.SetString("s", "x");
        data.SetJsonObject("n", new Note { Count = 2 });
        Assert.Equal(
            """{"lastSaveUtcDateTimeBinaryString":"5250082658427387904","ints":{"keys":["k"],"values":[-1]},"floats":"""
            + """{"keys":["k"],"values":[0.5]},"strings":{"keys":["s"],"values":["x"]},"jsonStrings":"""
            + """{"keys":["n"],"values":["{\"count\":2}"]}}""",
            data.Json);

        data.Clear();
        Assert.Equal(EmptyText, data.Json);
    }

    [Theory]
    [InlineData(DateTimeKind.Utc)]
    [InlineData(DateTimeKind.Local)]
    [InlineData(DateTimeKind.Unspecified)]
    public void AStampKeepsItsKind(DateTimeKind kind)
    {
        data.LastSaveUtcDateTime = new DateTime(2024, 6, 1, 12, 0, 0, kind);
        DateTime read = new SaveData(data.Json).LastSaveUtcDateTime;

        // DateTime equality ignores Kind, so it is compared separately.
        Assert.Equal((new DateTime(2024, 6, 1, 12, 0, 0), kind), (read, read.Kind));
    }

    /// <summary>
    /// The last stamp is a valid long, 2^62 - 1, but its ticks lie beyond DateTime.MaxValue, so it
    /// fails only when turned into a date.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("4611686018427387903")]
    public void AnEmptyOrBadStampReadsAsTheFixedDate(string stamp) => Assert.Equal(
        new DateTime(1985, 5, 9),
        new SaveData($$"""{"lastSaveUtcDateTimeBinaryString":"{{stamp}}"}""").LastSaveUtcDateTime);

    [Fact]
    public void ReadingReplacesOnlyTheTablesThatTheTextHas()
    {
        data.SetInt("old", 1);
        data.SetFloat("kept", 2f);
        data.Json = """{"ints":{"keys":["a","b"],"values":[7]}}""";

        // "b" has no value at its position and is dropped. "old" goes with the replaced ints
        // table, while the floats, absent from the text, stay.
        Assert.Equal((false, 7, false), (data.HasInt("old"), data.GetInt("a"), data.HasInt("b")));
        Assert.Equal(2f, data.GetFloat("kept"));
    }

    [Fact]
    public void LiveObjectsReachTheTextAtAnyDepthUntilItIsWritten()
    {
        var inner = new SaveData();
        var note = new Note();
        data.SetJsonObject("inner", inner);
        inner.SetJsonObject("note", note);
        note.Count = 1;
        string text = data.Json;

        note.Count = 2;
        // Assigning the text first writes its values back into the live objects, so the note's 2
        // becomes 1 again. After that they are detached: the later 3 no longer reaches the text.
        data.Json = text;
        Assert.Equal(1, note.Count);

        note.Count = 3;
        Assert.Equal(text, data.Json);
        Assert.Equal(1, data.GetJsonObject<SaveData>("inner")?.GetJsonObject<Note>("note")?.Count);
        // The line above has read "inner" as a SaveData, and asking for the same key as another
        // class throws instead of converting it.
        Assert.Throws<InvalidCastException>(() => data.GetJsonObject<Note>("inner"));
    }

    [Fact]
    public void ABadNestedTextWarnsOnceAndItsKeyCanBeRepaired()
    {
        data.SetJsonObject("n", new Note());
        data.Json = """{"jsonStrings":{"keys":["n"],"values":["{\"count\":"]}}""";
        ExpectWarning("cannot be read");

        Assert.Null(data.GetJsonObject<Note>("n"));
        // Where GetJsonObject gives null for the broken text, ValueNotNull supplies a new Note
        // that belongs to the data, so its count reaches the next text.
        new SavableJsonObject<Note>("n", data).ValueNotNull.Count = 4;

        Assert.Equal(1, ExpectWarning("cannot be read"));
        Assert.Equal(4, new SaveData(data.Json).GetJsonObject<Note>("n")?.Count);
    }

    [Fact]
    public void EmptinessAndTheDiagnosticTextAnswerFromTheLiveData()
    {
        data.SetJsonObject("n", null);
        // A key that holds a null object does not count as content.
        Assert.True(data.IsEmpty);
        data.SetJsonObject("n", new Note());
        Assert.False(data.IsEmpty);

        data.DeleteJsonObject("n");
        data.SetInt("a", 1);
        Assert.False(data.IsEmpty);
        // The JSON text has 178 characters, and 178 / 1024 rounds to 0.17. Only the table with
        // entries is listed.
        Assert.Equal("SaveData (0.17 KB) Contents: 1\n### ints\nIntDictionary {\n\ta: 1\n}\n", data.ToString());
    }
}
