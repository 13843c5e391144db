/*
 * Checks what the program leaves in its data folder when files are odd, when it is killed and when
 * two copies run. The tests prepare the folder and scenes first, start the program, and judge it
 * by exit code, output and the files themselves. StoredVolume reads a preference back from the
 * disk, and Snapshot captures the folder so that two moments can be compared.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillfen.Desktop.Tests;

public sealed class StoredFileTests : ProgramTest
{
    private string SaveFile => Path.Combine(DataFolder, "Saves", "save.dat");

    private string PreferencesFile => Path.Combine(DataFolder, "preferences.json");

    /// <summary>
    /// Both odd files take both places. A plain read of a pipe can wait for good and one of an
    /// endless device does not end, so a normal exit also shows that the program did not try to
    /// read them through.
    /// </summary>
    [Theory]
    [InlineData(OddFiles.Pipe, OddFiles.EndlessDevice)]
    [InlineData(OddFiles.EndlessDevice, OddFiles.Pipe)]
    public void OddFilesInPlaceOfTheSaveAndThePreferencesAreWarnedOfOnceAndTheGameStarts(
        string save, string preferences)
    {
        OddFiles.Make(save, SaveFile);
        OddFiles.Make(preferences, PreferencesFile);

        var game = Start("--frames", "30", "--size", "160x160");

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(1, Regex.Count(game.Output, "(?m)^Warning: The preferences in .+ are damaged"));
        Assert.Equal(1, Regex.Count(game.Output, @"(?m)^Warning: save \(SaveFile\) was given a text that is not a save"));
        Assert.DoesNotContain("Exception", game.Output);

        // Nothing was saved, so the save is not touched; the damaged preferences were renamed for good ones.
        Assert.True(File.Exists(PreferencesFile + ".bak"));
        Assert.False(File.Exists(SaveFile + ".bak"));
        Assert.NotNull(JsonDocument.Parse(File.ReadAllText(PreferencesFile)));
    }

    [Fact]
    public void AChangedSettingReachesTheDiskSoonAndOutlivesAKill()
    {
        WriteContent("Preferences/volume", """{ "asset": "SavableIntAsset", "saveLocation": "PrefStore" }""");
        WriteScenes(("Main", """
            {
              "components": {
                "InstantCommand": {
                  "executeOnAwake": true, "started": [{ "target": "@Preferences/volume", "call": "Add", "arg": 3 }]
                }
              }
            }
            """));

        var game = Start("--size", "160x160");
        game.WaitUntil(() => StoredVolume() == 3);
        // A process cannot catch KILL, so no code runs at the end and the value has to be on the
        // disk already.
        game.Signal("KILL");
        game.WaitForExit();

        Assert.Equal(3, StoredVolume());
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void APreferencesLinkIsKeptAsideAsTheLinkAndNothingIsReadThroughIt()
    {
        // Lies beside the data folder, so the search at the end does not come upon the file
        // itself.
        string secret = Path.Combine(DataFolder, "..", "secret");
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(secret, "not for others");
        File.SetUnixFileMode(secret, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        File.CreateSymbolicLink(PreferencesFile, secret);

        Assert.Equal(0, Start("--frames", "5", "--size", "160x160").WaitForExit());

        // LinkTarget gives the path as it was stored in the link, so this holds if the link itself
        // was renamed, not if its content was copied.
        Assert.Equal(secret, new FileInfo(PreferencesFile + ".bak").LinkTarget);
        Assert.Equal("not for others", File.ReadAllText(secret));
        // Links are passed over because reading the backup would follow it to the text; what must
        // not exist is an ordinary file with a copy.
        Assert.DoesNotContain(Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories),
            file => new FileInfo(file).LinkTarget is null && File.ReadAllText(file).Contains("not for others"));
    }

    [Fact]
    public void OneCopyOwnsTheDataFolderUntilItEndsHoweverItEnds()
    {
        WriteScenes(("Main", ""));
        Directory.CreateDirectory(Path.GetDirectoryName(SaveFile)!);
        File.WriteAllText(SaveFile, "progress");
        File.WriteAllText(PreferencesFile, """{ "ints": { "volume": 4 } }""");

        // Once its window is up, it holds the folder.
        var first = Start("--size", "160x160");
        first.Look();
        // Taken after the first copy has started and written what it writes at the start, so that
        // a difference later points to the second copy.
        var before = Snapshot();

        var second = Start("--frames", "5", "--size", "160x160");
        Assert.Equal(2, second.WaitForExit());
        Assert.Contains("already running with the data folder", second.Output);
        Assert.Equal(before, Snapshot());

        first.Signal("KILL");
        first.WaitForExit();
        // The killed copy could not clean up, so this start succeeds just when the lock ends with
        // its process and does not hang on a file left behind.
        Assert.Equal(0, Start("--frames", "5", "--size", "160x160").WaitForExit());
    }

    [Theory]
    [InlineData("HUP")]
    [InlineData("QUIT")]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("the display's end")]
    public void AChangeOfTheLastSecondOutlivesEveryEndingThatRunsCode(string ending)
    {
        foreach (string file in new FolderContent(Repository.Content).List("Save"))
            CopyContent(file);
        WriteContent("Preferences/volume", """{ "asset": "SavableIntAsset", "saveLocation": "PrefStore" }""");

        // The change waits a second before it is written; the save beside it tells the test that it has been made.
        WriteScenes(("Main", """
            {
              "components": {
                "InstantCommand": {
                  "executeOnAwake": true, "delayFrames": 10, "started": [
                    { "target": "@Preferences/volume", "call": "Add", "arg": 3 },
                    { "target": "@Save/Files/save", "call": "Save" }
                  ]
                }
              }
            }
            """));

        // A display of the test's own can be ended in mid-run. In that case it is disposed here
        // and again when the method returns, so Dispose has to bear a second call.
        using var display = new VirtualDisplay(320, 240);
        var game = StartOn(display, "--size", "160x160");
        game.WaitUntil(() => game.Output.Contains("Write text to save file"));
        if (ending == "the display's end")
            display.Dispose();
        else
            game.Signal(ending);
        game.WaitForExit();

        Assert.Equal(3, StoredVolume());
    }

    /// <summary>
    /// Every file of the data folder, with the time at which it was last written and its bytes, but for those of the
    /// lock, which cannot be read while it is held.
    /// </summary>
    private string Snapshot() => string.Join('\n', Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(file => $"{file} {File.GetLastWriteTimeUtc(file):O} {(file.EndsWith(".lock", StringComparison.Ordinal)
            ? "" : Convert.ToHexString(File.ReadAllBytes(file)))}"));

    /// <summary>
    /// Gives null while there is no file or no volume in it, so that a test can poll it from the
    /// start. It throws if the file is not whole JSON with an "ints" object.
    /// </summary>
    private int? StoredVolume()
    {
        if (!File.Exists(PreferencesFile))
            return null;

        using var stored = JsonDocument.Parse(File.ReadAllText(PreferencesFile));
        return stored.RootElement.GetProperty("ints").TryGetProperty("volume", out var volume)
            ? volume.GetInt32()
            : null;
    }
}
