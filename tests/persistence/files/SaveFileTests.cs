/*
 * Follows a SaveFile through loading, clearing, slots, the clipboard, text assets and the debugger
 * component. Active is the file in use, and Restart drops what was only in memory, so later reads
 * show what was stored. Outcomes are seen through the file's events, through Messenger and in the
 * logged warnings. The last test covers how the active file is picked when the usual asset is
 * missing.
 */
using System.Text;

namespace Quillfen.Persistence.Tests;

public class SaveFileTests : SaveTest
{
    private const string TextWithFive = """{"ints":{"keys":["a"],"values":[5]}}""";

    [Fact]
    public void AFailedLoadClearsTheDataAndSaysSoOnTheBus()
    {
        // Collects the message arguments. Nothing has been saved yet, so the load fails, and the
        // list must hold the file itself exactly once.
        List<object?> cleared = [];
        Messenger.AddListener(SaveFile.MessageDataCleared, cleared.Add);
        Active.Data.SetInt("a", 1);

        Assert.False(Loads());
        Assert.True(Active.Data.IsEmpty);
        Assert.Equal([Active], cleared);
    }

    [Fact]
    public void SlotsAreSavedInsideTheFileAndAnnounceARealChange()
    {
        int changes = 0;
        Messenger.AddListener(SaveFile.MessageSaveSlotChanged, _ => changes++);
        Active.ActiveSlotName = "one";
        // Setting the same name again is no change, so the counter must stay at 1.
        Active.ActiveSlotName = "one";
        Active.Data.SetInt("a", 1);
        Active.Save();
        // A brace as the very first byte means that no byte order mark is written.
        Assert.Equal((byte)'{', File.ReadAllBytes(SavePath)[0]);
        Restart();

        Assert.Equal(1, changes);
        // After the restart Data is the root of the file again, and the slot lies in it as an
        // object under "slot-one".
        Assert.False(Active.Data.HasInt("a"));
        Assert.Equal(1, Active.Data.GetJsonObject<SaveData>("slot-one")?.GetInt("a"));
        Assert.Equal(Clock.UtcNow, Active.Data.LastSaveUtcDateTime);
    }

    [Fact]
    public void AResultReachesOnlyItsOwnFile()
    {
        var other = new SaveFile { Name = "other" };
        List<string> completed = [];
        other.SaveCompleted += (file, _, _) => completed.Add(file.Name);
        // The other file is saved from within the start of the active file's save, so two saves
        // are under way at once. Both complete, yet the handler on the other file must run once
        // only.
        HybridSaveEngine.Instance.SaveStarted += SaveOtherFirst;

        Assert.True(Saves());
        Assert.Equal(["other"], completed);

        void SaveOtherFirst(SaveEngine engine)
        {
            // Must come before the nested save, which raises SaveStarted again and would call this
            // handler without end.
            engine.SaveStarted -= SaveOtherFirst;
            other.Save();
        }
    }

    [Fact]
    public void RevertingGoesBackToTheLastPaste()
    {
        Active.Data.SetInt("a", 1);
        Active.CopyToClipboard();
        // Empties the data, so that the 1 can only come back from the clipboard.
        Active.Clear();
        Assert.True(Loads(Active.PasteFromClipboard));

        Active.Data.SetInt("a", 2);
        Active.RevertUnsavedChanges();
        Assert.Equal(1, Active.Data.GetInt("a"));
    }

    [Fact]
    public void ATextAssetIsLoadedSavedAndTheSceneReloaded()
    {
        RestartWithScenes(("Home", ""));
        Scene before = Scenes.Active;

        Assert.True(Loads(() => Active.LoadFromTextAsset(TextAssetOf(TextWithFive))));
        Step();

        // The scene has the same name as before, so only a different object shows that it was
        // loaded again.
        Assert.NotSame(before, Scenes.Active);
        Assert.Equal(5, new SaveData(File.ReadAllText(SavePath)).GetInt("a"));
    }

    /// <summary>
    /// The last case has a sound int table beside a broken floats entry. A reader that applied
    /// tables one by one would turn the value into 5 before it failed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("hello")]
    [InlineData("null")]
    [InlineData("""{"ints":{"keys":["a"],"values":[5]},"floats":3}""")]
    public void ATextThatIsNotASaveChangesNothing(string text)
    {
        RestartWithScenes(("Home", ""));
        Scene before = Scenes.Active;
        Active.Data.SetInt("a", 1);
        Application.Clipboard = text;

        Assert.False(Loads(Active.PasteFromClipboard));
        Assert.False(Loads(() => Active.LoadFromTextAsset(TextAssetOf(text))));
        Spawn<SaveFileDebugger>().ReadJson(text);
        Step();

        // One warning for each way in: the paste, the text asset and the debugger.
        Assert.Equal(3, ExpectWarning("not a save"));
        Assert.Equal(1, Active.Data.GetInt("a"));
        Assert.False(File.Exists(SavePath));
        Assert.Same(before, Scenes.Active);
    }

    [Fact]
    public void TheDebuggerShowsItsOwnFileButWritesTheActiveOne()
    {
        var other = AddAsset<SaveFile>("other");
        var debugger = Spawn<SaveFileDebugger>("""{ "saveFile": "@other" }""");
        string shown = "";
        debugger.OnToJson.Invoked += text => shown = text;

        // The debugger refers to the other file, yet this text goes into the active one. Only
        // ToJson uses the file it refers to.
        debugger.ReadJson(TextWithFive);
        debugger.ToJson();

        Assert.Equal(5, Active.Data.GetInt("a"));
        Assert.True(other.Data.IsEmpty);
        Assert.Equal(other.Data.Json, shown);
    }

    [Fact]
    public void TheCatalogueFallsBackToTheOldFolderAndThenToADefaultFile()
    {
        Content.Remove("Save/Files/save");
        Restart();
        Assert.Equal(("default", 2), (Active.Name, Warnings.Count()));

        Content.Add("Save/Slots/old", """{ "asset": "SaveFile" }""");
        Restart();
        // The lookup by name and the active file must be one object, or changes to one would be
        // missing from the other.
        Assert.Same(SaveFileStorage.GetSaveFile("old"), Active);
        ExpectWarning("legacy Resources path");
        ExpectWarning("The 1st one:old will be picked");
    }

    private TextAsset? TextAssetOf(string text)
    {
        Content.AddFile("text.txt", Encoding.UTF8.GetBytes(text));
        // The resource is looked up without the file's extension.
        return Resources.Load<TextAsset>("text");
    }
}
