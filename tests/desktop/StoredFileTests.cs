using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quillfen.Desktop.Tests;

public sealed class StoredFileTests : ProgramTest
{
    private string SaveFile => Path.Combine(DataFolder, "Saves", "save.dat");

    private string PreferencesFile => Path.Combine(DataFolder, "preferences.json");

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
        game.Signal("KILL");
        game.WaitForExit();

        Assert.Equal(3, StoredVolume());
    }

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
