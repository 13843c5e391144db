/*
 * Kills the program again and again while it saves, and checks that the save file is whole and at
 * most one step behind. The Saver scene loads the save, then keeps adding one to a stored number
 * and saving it. The number of saves begun is counted in the program's log and compared with what
 * the file holds. The data folder is kept between runs, so each run continues from the last.
 */
using System.Text.RegularExpressions;

namespace Quillfen.Desktop.Tests;

public sealed class KillTests : ProgramTest
{
    private const string Progress = "Progress/furthest_level";

    // Loads, and then does little else than raise the progress by one and save it.
    private const string Saver = $$"""
        {
          "components": {
            "SaveEngineLoadCommand": {
              "executeOnAwake": true,
              "onSuccess": { "target": ":InstantCommand", "call": "Execute" },
              "onFail": { "target": ":InstantCommand", "call": "Execute" }
            },
            "InstantCommand": { "loop": true, "loopTimes": 1000000, "started": [
              { "target": "@{{Progress}}", "call": "Add", "arg": 1 }, { "target": "@Save/Files/save", "call": "Save" }
            ] }
          }
        }
        """;

    [Fact]
    public void AProgramKilledWhileSavingStartsAgainWithTheOldProgressOrTheNew()
    {
        // The scene refers to the save file and the progress by asset, so both are copied from the
        // repository into the content of the test.
        foreach (string file in new FolderContent(Repository.Content).List("Save").Append($"{Progress}.jsonc"))
            WriteContent(file, File.ReadAllBytes(Path.Combine(Repository.Content, file)));
        WriteScenes(("Main", Saver));

        int progress = 1;
        Effort.Repeat(3, 100, _ =>
        {
            RunningGame game = Start("--size", "160x160");
            // A second save has begun, so the kill lands amid a rapid series of writes.
            game.WaitUntil(() => SavesBegun(game) > 1);
            game.Signal("KILL");
            game.WaitForExit();

            // This adds up only if the program went on from what the one before it had left.
            int newest = progress + SavesBegun(game);
            progress = StoredProgress();
            // If 5 was stored and 3 saves began, the newest is 8. The last write may have been cut
            // off, so 7 is right as well, but nothing older is.
            Assert.InRange(progress, newest - 1, newest);
            Assert.DoesNotMatch("(?m)^(Warning|Error|Exception)", game.Output);
        });
    }

    private static int SavesBegun(RunningGame game) => Regex.Count(game.Output, "Write text to save file");

    private int StoredProgress()
    {
        // Parsing throws on a half-written file, so a torn save fails the test here.
        using var save = System.Text.Json.JsonDocument.Parse(File.ReadAllText($"{DataFolder}/Saves/save.dat"));
        return save.RootElement.GetProperty("ints").GetProperty("values")[0].GetInt32();
    }
}
