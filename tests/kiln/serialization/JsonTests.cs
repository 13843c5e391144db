/*
 * Round-trips and overwrites a nested Sample through Json, covering an inherited private field, an
 * enum, bytes, floats and an excluded field. Hooked, the base of both Inner and Sample, notes each
 * serialization callback in Probe, so a test can take the notes afterwards and check the order of
 * the calls, or that there were none.
 */
namespace Kiln.Tests;

public sealed class JsonTests : EngineTest
{
    private enum Gappy
    {
        Below = -1,
        Far = 90,
    }

    [Fact]
    public void TheTextIsCompactInDeclarationOrderAndReadsBack()
    {
        var sample =
            new Sample { text = "a \"b\"\n中", bytes = [0, 255], floats = [0.1f, float.NaN, float.NegativeInfinity] };
        sample.SetSecret(7);

        string text = Json.Write(sample);

        // The inherited secret comes first and the enum is written as its number. JSON has no
        // literals for NaN and infinity, so they become strings. The null reference and the
        // [NonSerialized] scratch do not appear.
        Assert.Equal(
            """{"secret":7,"text":"a \"b\"\n中","kind":-1,"bytes":[0,255"""
            + """],"floats":[0.1,"NaN","-Infinity"],"inner":{"x":1,"y":2}}""",
            text);
        Assert.Equal(text, Json.Write(Json.Read<Sample>(text)));
    }

    [Fact]
    public void OverwritingLeavesAbsentMembersAndReplacesPresentOnesWhole()
    {
        var sample = new Sample { text = "kept", floats = [1, 2], inner = new Inner { x = 5, y = 6 } };

        Json.Overwrite("""{"floats":[3],"inner":{"x":9},"kind":44,"$type":"System.Exception"}""", sample);

        // inner.y is 2, not 6, because the given object replaces the old Inner and y falls back to
        // its initializer. 44 names no Gappy member and is still kept, while the unknown "$type"
        // changes nothing.
        Assert.Equal(("kept", 9, 2, (Gappy)44), (sample.text, sample.inner.x, sample.inner.y, sample.kind));
        Assert.Equal([3f], sample.floats);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"text":"new" """)]
    [InlineData("""{"text":"new"} x""")]
    [InlineData("""{"text":"new","bytes":[256]}""")]
    [InlineData("""{"text":"new","inner":{"x":1.5}}""")]
    [InlineData("""{"text":"new","inner":[]}""")]
    [InlineData("""{"text":"\ud800"}""")]
    public void BadTextThrowsBeforeAnyFieldHasChanged(string text)
    {
        var sample = new Sample { text = "old" };

        Assert.Throws<DataException>(() => Json.Overwrite(text, sample));

        // Several cases hold a valid "text" before the bad part, so "old" shows that nothing was
        // assigned early. The empty Probe shows that no hook ran either.
        Assert.Equal(("old", ""), (sample.text, Probe.Take()));
    }

    [Fact]
    public void HooksRunOutsideInBeforeWritingAndInsideOutAfterReading()
    {
        Json.Read<Sample>(Json.Write(new Sample()));

        Assert.Equal("before:Sample before:Inner after:Inner after:Sample", Probe.Take());
    }

    private class Hooked : ISerializationHooks
    {
        public void OnBeforeSerialize() => Probe.Note($"before:{GetType().Name}");

        public void OnAfterDeserialize() => Probe.Note($"after:{GetType().Name}");
    }

    private class Keeper<T> : Hooked
    {
        [Authored] private T? secret;

        public void SetSecret(T value) => secret = value;
    }

    private sealed class Inner : Hooked
    {
        public int x = 1;
        public int y = 2;
    }

    private sealed class Sample : Keeper<int>
    {
        public string text = "";
        public Gappy kind = Gappy.Below;
        public byte[] bytes = [];
        public List<float> floats = [];
        public Inner inner = new();
        public GameObject? reference;
        [NonSerialized] public int scratch;
    }
}
