/*
 * Checks how dictionaries and object references survive JSON, where a table is kept as parallel
 * lists of keys and values. In play mode, loading builds the table from the lists and writing
 * refreshes the lists from the table, so the two may differ in between. The private classes close
 * the generic bases over simple types.
 */
namespace Quillfen.Foundation.Tests;

public class SerializableDictionaryTests : EngineTest
{
    /// <summary>
    /// A repeated key keeps its first place but takes its last value: a, b, a with 1, 2, 3 gives a
    /// 3 and b 2. Keys that have no value are dropped.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["a","b","a"],"values":[1,2,3]}""", """{"keys":["a","b"],"values":[3,2]}""")]
    [InlineData("""{"keys":["","y","z"],"values":[5]}""", """{"keys":[""],"values":[5]}""")]
    public void LoadingRepairsTheLists(string loaded, string written) =>
        Assert.Equal(written, Json.Write(Json.Read<Scores>(loaded)));

    [Fact]
    public void AKeyThatRefersToNothingIsDropped()
    {
        var holder = Spawn<Holder>("""{ "ranks": { "keys": [null, "."], "values": [1, 2] } }""");

        // The dropped key takes its own value 1 with it, so 2 stays with the holder's object, to
        // which "." refers.
        Assert.Equal(new(holder.GameObject, 2), Assert.Single(holder.Ranks.Dictionary));
    }

    [Fact]
    public void TheListsFollowTheTableOnlyWhenItIsSerialized()
    {
        var scores = new Scores { Dictionary = { ["a"] = 4 } };
        // IsEmpty and TryGetKey go by the lists, which know nothing of the entry until Json.Write
        // refreshes them.
        Assert.True(scores.IsEmpty);
        Assert.False(scores.TryGetKey(4, out _));

        Json.Write(scores);

        Assert.True(scores.TryGetKey(4, out string? key));
        Assert.Equal("a", key);
        Assert.Equal("Scores {\n\ta: 4\n}", scores.ToString());
    }

    [Theory]
    [InlineData("[1]", "[1,0]")]
    [InlineData("[1,2,3]", "[1,2]")]
    public void InEditModeTheValuesAreCutOrPaddedToTheKeys(string values, string expected)
    {
        Restart(isPlaying: false);
        // Outside play mode the repeated key survives, and just the number of values is matched to
        // the two keys, with 0 as padding.
        var scores = Json.Read<Scores>($$"""{"keys":["a","a"],"values":{{values}}}""");

        Assert.Equal($$"""{"keys":["a","a"],"values":{{expected}}}""", Json.Write(scores));
    }

    [Fact]
    public void ObjectsAreStoredAsTheirKeys()
    {
        string text = Json.Write(new Versions { Objects = [new Version(1, 2), new Version(3, 4)] });

        Assert.Equal("""{"keys":["1.2","3.4"]}""", text);
        Assert.Equal([new Version(1, 2), new Version(3, 4)], Json.Read<Versions>(text).Objects);

        text = Json.Write(new OneVersion { Object = new Version(5, 6) });
        Assert.Equal("""{"key":"5.6"}""", text);
        Assert.Equal(new Version(5, 6), Json.Read<OneVersion>(text).Object);
    }

    private sealed class Scores : SerializableDictionary<string, int>;

    private sealed class Holder : Scriptling
    {
        [Authored] public SerializableDictionary<GameObject, int> Ranks { get; set; } = new();
    }

    private sealed class OneVersion : SerializableObjectRefByString<Version>
    {
        protected override string? ObjectRefToString(Version? obj) => obj?.ToString();

        /// <summary>
        /// Version.Parse throws on null, so a missing key has to be caught here.
        /// </summary>
        protected override Version? StringToObjectRef(string? key) => key is null ? null : Version.Parse(key);
    }

    private sealed class Versions : SerializableObjectListByStrings<Version>
    {
        protected override string? ObjectRefToString(Version? obj) => obj?.ToString();

        protected override Version? StringToObjectRef(string? key) => key is null ? null : Version.Parse(key);
    }
}
