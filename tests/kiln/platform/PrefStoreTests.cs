/*
 * Tests the stored preferences through whole engine runs: values are set or a file is planted,
 * Restart makes the next engine read what is on disk, and the getters and warnings show what came
 * of it. The tests cover when changes are written, how damage is confined to the entry or table
 * that has it, and how an unreadable file is moved aside so that a new one can be written. A file
 * must be planted with the engine stopped, which StoredFile sees to.
 */
namespace Kiln.Tests;

public class PrefStoreTests : EngineTest
{
    private static string FilePath => Path.Combine(Application.DataFolder, PrefStore.FileName);

    [Fact]
    public void ValuesOutliveTheRunAndKeepTheirKind()
    {
        PrefStore.SetInt("int", -3);
        PrefStore.SetFloat("float", 0.1f);
        PrefStore.SetFloat("nan", float.NaN);
        PrefStore.SetString("text", "\"停车\"\n");
        PrefStore.SetInt("gone", 1);
        PrefStore.DeleteKey("gone");
        Restart();

        Assert.Equal(-3, PrefStore.GetInt("int"));
        Assert.Equal(0.1f, PrefStore.GetFloat("float"));
        Assert.Equal(float.NaN, PrefStore.GetFloat("nan"));
        Assert.Equal("\"停车\"\n", PrefStore.GetString("text"));
        // Each kind has its own table, so a key stored as a float is missing as an int and the
        // fallback 7 is given.
        Assert.Equal(7, PrefStore.GetInt("float", 7));
        Assert.False(PrefStore.HasKey("gone"));
    }

    [Fact]
    public void WhatPauseAndQuitHooksWriteIsFlushed()
    {
        new GameObject().AddComponent<LateWriter>();

        // The file is read straight after the pause, with no Step between, so the flush must come
        // after the hook and not wait for the write delay.
        Engine.SetPaused(true);
        Assert.Contains("paused", File.ReadAllText(FilePath));

        Restart();
        Assert.True(PrefStore.HasKey("quit"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"ints":{"a":1""")]
    [InlineData("[]")]
    public void ADamagedFileIsKeptAsideOnce(string text)
    {
        File.WriteAllText(StoredFile(), text);
        Restart();

        Assert.False(PrefStore.HasKey("a"));
        ExpectWarning("damaged");
        // The second start must find nothing damaged, or it would make another copy and
        // Assert.Single below would fail.
        Restart();

        Assert.False(PrefStore.HasKey("a"));
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(Application.DataFolder, "*.bak*"))));
    }

    [Theory]
    [InlineData("ints", "2147483648")]
    [InlineData("ints", "3.7")]
    [InlineData("ints", "\"loud\"")]
    [InlineData("ints", "true")]
    [InlineData("ints", "null")]
    [InlineData("ints", "[1]")]
    [InlineData("floats", "0.5")]
    [InlineData("floats", "\"half\"")]
    [InlineData("strings", "{}")]
    [InlineData("strings", "\"\\ud800\"")]
    [InlineData("floats", "\"\\udfff\"")]
    public void OneBadValueCostsNoOtherSetting(string table, string value)
    {
        // Adds the bad entry to the one table that is named: for "ints" and 3.7 it gives "ints": {
        // "volume": 7, "bad": 3.7 }, and the other two tables stay whole.
        string Table(string name, string entries) =>
            $"\"{name}\": {{ {entries}{(name == table ? $", \"bad\": {value}" : "")} }}";
        string text = $$"""
            {
              {{Table("ints", "\"volume\": 7")}},
              {{Table("floats", "\"speed\": \"0.25\"")}},
              {{Table("strings", "\"language\": \"fr\"")}}
            }
            """;
        AssertOthersHold(text, $"{table}.bad");
    }

    [Theory]
    [InlineData("\"ints\": [1]", "ints")]
    [InlineData("\"floats\": \"0.5\"", "floats")]
    [InlineData("\"colours\": { \"sky\": \"blue\" }", "colours")]
    [InlineData("\"bools\": true", "bools")]
    [InlineData("\"\\ud800\": {}", "(a name that is not text)")]
    [InlineData("\"strings\": { \"\\udc00\": \"x\" }", "strings.(a name that is not text)")]
    public void ATableOfTheWrongFormOrOfNoKnownKindCostsNoOtherSetting(string table, string name) =>
        AssertOthersHold($$"""
            {
              "ints": { "volume": 7 }, "floats": { "speed": "0.25" }, "strings": { "language": "fr" }, {{table}}
            }
            """, name);

    [Fact]
    public void AFailedFlushSaysSoAndIsTriedAgain()
    {
        PrefStore.SetInt("a", 1);
        // A folder in the file's place makes the write fail whatever rights the test runs with.
        Directory.CreateDirectory(FilePath);
        Assert.False(PrefStore.Flush());

        Directory.Delete(FilePath);
        // Nothing is set again after the failure, so the value survives only if the change is
        // still held as unwritten and is flushed as the engine stops.
        Restart();
        Assert.Equal(1, PrefStore.GetInt("a"));
    }

    [Theory]
    [InlineData(OddFiles.Pipe)]
    [InlineData(OddFiles.EndlessDevice)]
    [InlineData(OddFiles.Huge)]
    public void AnOddFileIsWarnedOfOnceAndRenamedAsideUnread(string kind)
    {
        string file = StoredFile(kind);
        // Noted before the engine starts, to show at the end that the backup is the same file or
        // link, moved and not copied.
        var odd = new FileInfo(file);
        (long length, string? target) = (odd.Length, odd.LinkTarget);
        Restart();

        // Many lookups must not repeat the warning or try the file again: the count stays at 1.
        for (int i = 0; i < 50; i++)
            Assert.False(PrefStore.HasKey($"setting {i}"));
        Assert.Equal(1, ExpectWarning("damaged"));
        PrefStore.SetInt("a", 1);
        Restart();

        Assert.Equal(1, PrefStore.GetInt("a"));
        Assert.Empty(Warnings);
        var backup = new FileInfo(file + ".bak");
        Assert.Equal((length, target), (backup.Length, backup.LinkTarget));
    }

    [Fact]
    public void AByteOrderMarkIsAccepted()
    {
        File.WriteAllText(StoredFile(), """{"ints":{"a":1}}""", new System.Text.UTF8Encoding(true));
        Restart();

        Assert.Equal(1, PrefStore.GetInt("a"));
        Assert.Empty(Warnings);
    }

    [Fact]
    public void AChangeIsWrittenAboutASecondLaterTogetherWithThoseThatFollow()
    {
        PrefStore.SetInt("a", 1);
        StepSeconds(PrefStore.WriteDelay / 2);
        PrefStore.SetInt("b", 2);
        Assert.False(File.Exists(FilePath));

        // The delay runs from the first change. By now WriteDelay + 0.1 seconds have passed since
        // "a" but only about half of that since "b", so a delay begun anew by "b" would leave no
        // file to read here.
        StepSeconds(PrefStore.WriteDelay / 2 + 0.1);
        Assert.Contains("\"b\": 2", File.ReadAllText(FilePath));

        // Nothing waits now: a write that is not due is not made.
        File.Delete(FilePath);
        StepSeconds(PrefStore.WriteDelay * 2);
        Assert.False(File.Exists(FilePath));
    }

    [Theory]
    [InlineData("""{"ints":{"a":1}}""")]
    [InlineData(OddFiles.Pipe)]
    public void WhatAKilledWriteLeftIsNeverTakenForThePreferencesAndGoesAtTheNextWrite(string leftOver)
    {
        // The name under which a new file is written before it is renamed into place, so a process
        // killed midway leaves it behind.
        string pending = StoredFile() + ".tmp";
        if (leftOver == OddFiles.Pipe)
            OddFiles.Make(leftOver, pending);
        else
            File.WriteAllText(pending, leftOver);
        Restart();

        Assert.False(PrefStore.HasKey("a"));
        PrefStore.SetInt("b", 1);
        // The flush has to clear the leftover first; a pipe opened for writing would wait for a
        // reader.
        Assert.True(PrefStore.Flush());
        Assert.False(File.Exists(pending));
    }

    /// <summary>
    /// Reads preferences in which one entry or table, named as the warning names it, cannot be read: the others hold,
    /// the file is kept aside as it was, and what is written in its place reads without a warning.
    /// </summary>
    private void AssertOthersHold(string text, string unread)
    {
        File.WriteAllText(StoredFile(), text);
        Restart();

        Assert.Equal((7, 0.25f, "fr"), (PrefStore.GetInt("volume"), PrefStore.GetFloat("speed"),
            PrefStore.GetString("language")));
        Assert.False(PrefStore.HasKey("bad"));
        Assert.Contains($"\"{unread}\"", Assert.Single(Warnings));
        Assert.Equal(1, ExpectWarning("cannot be read"));
        Assert.Equal(text, File.ReadAllText(FilePath + ".bak"));
        // The first start leaves a repaired file in place of the bad one, and this one reads it.
        Restart();

        Assert.Equal(7, PrefStore.GetInt("volume"));
        Assert.Empty(Warnings);
    }

    /// <summary>Stops the engine and gives the place of the preferences, with an odd file there if asked.</summary>
    private string StoredFile(string? kind = null)
    {
        // A running engine could write its own preferences over the planted file as it stops, so
        // it is stopped first.
        Engine.Dispose();
        string file = Path.Combine(Host.Platform.DataFolder, PrefStore.FileName);
        Directory.CreateDirectory(Host.Platform.DataFolder);
        if (kind is not null)
            OddFiles.Make(kind, file);
        return file;
    }

    /// <summary>
    /// Sets its keys in the hooks alone, so finding them on disk proves that the flush comes after
    /// the hooks.
    /// </summary>
    private sealed class LateWriter : Scriptling
    {
        protected override void OnApplicationPause(bool isPaused) => PrefStore.SetInt("paused", 1);

        protected override void OnApplicationQuit() => PrefStore.SetInt("quit", 1);
    }
}
