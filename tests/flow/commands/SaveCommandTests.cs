/*
 * Tests the load and save commands against an engine whose answers the test gives by hand.
 * SlowEngine leaves install, load and save requests open until a Finish method is called, so a
 * test can place frames, a destruction or a second answer between request and reply. Results are
 * read from the journal, the log and the text that reached Save.
 */
namespace Quillfen.Flow.Tests;

public sealed class SaveCommandTests : FlowTest
{
    private readonly SlowEngine storage = Asset.Create<SlowEngine>();

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the engine is in place
    /// before any command is spawned.
    /// </summary>
    public SaveCommandTests() => HybridSaveEngine.Instance.ActiveSaveEngine = storage;

    [Theory]
    [InlineData(true, "loaded")]
    [InlineData(false, "failed")]
    public void ALoadInstallsTheEngineWaitsAndReportsOnce(bool succeeds, string outcome)
    {
        SaveEngineLoadCommand load = SpawnLoad();
        load.Execute();
        Step(2);
        // The load needs two answers, one for the installation and one for the data. Frames pass
        // before each of them, and nothing may be reported until the second.
        storage.FinishInstalling(true);
        Step(2);
        AssertNotes("");

        storage.FinishLoading(succeeds);
        Step();
        AssertNotes(outcome);

        // A load that the command did not ask for. A command still listening would log a second
        // report.
        SaveFileStorage.Active.Load();
        storage.FinishLoading(true);
        Assert.Single(Logged, IsLoadReport);
    }

    [Fact]
    public void ALoadFailsWhenTheEngineCannotBeInstalled()
    {
        SpawnLoad().Execute();
        storage.FinishInstalling(false);
        Step();

        AssertNotes("failed");
    }

    [Fact]
    public void ALoadThatIsDestroyedWhileWaitingHearsNoAnswer()
    {
        SaveEngineLoadCommand load = SpawnLoad();
        load.Execute();
        storage.FinishInstalling(true);
        Step();
        // The installation is done and the load is open at this point, so the answer below arrives
        // when its listener is gone.
        load.DestroyNow();
        storage.FinishLoading(true);

        Assert.DoesNotContain(Logged, IsLoadReport);
    }

    [Fact]
    public void ASaveBeforeInstallationLoadsFirstAndSoKeepsTheStoredData()
    {
        var stored = new SaveData();
        stored.SetInt("stars", 3);
        Spawn<SaveEngineSaveCommand>().Execute();
        storage.FinishInstalling(true);
        Step(2);
        // Saving now would overwrite stored data that has not been read yet. The save waits for
        // the load, and the 3 stars then appear in the text it writes.
        Assert.Null(storage.Saved);

        storage.FinishLoading(true, stored.Json);
        Step();
        Assert.Equal(3, new SaveData(storage.Saved!).GetInt("stars"));
        Assert.False(At<SaveEngineLoadCommand>("Load Save Data").IsExecuting);
    }

    [Fact]
    public void OnlyAFailedSaveIsReportedAndOnlyToACommandThatIsStillThere()
    {
        storage.FinishInstalling(true);
        var save = Spawn<SaveEngineSaveCommand>($$"""{ "onFail": {{Note("cannot save")}} }""");
        // Each request gets two answers and only the first counts. The failure after the success
        // is not reported, and the failed round reports once, so four answers leave one note.
        foreach (bool succeeds in new[] { true, false })
        {
            Run(save);
            storage.FinishSaving(succeeds);
            storage.FinishSaving(false);
        }

        AssertNotes("cannot save");

        Run(save);
        save.DestroyNow();
        storage.FinishSaving(false);
        AssertNotes("");
    }

    [Fact]
    public void ASaveThatMayNotInstallSavesNothing()
    {
        Assert.Equal(0, Run(Spawn<SaveEngineSaveCommand>("""{ "autoInstallSaveEngine": false }""")));
        Assert.Null(storage.Saved);
    }

    /// <summary>
    /// The prefix ends before the outcome, so reports of success and of failure both match.
    /// </summary>
    private static bool IsLoadReport(LogEntry entry) =>
        entry.Message.StartsWith("HandleSaveSlotLoadCompleted, success");

    private static SaveEngineLoadCommand SpawnLoad() =>
        Spawn<SaveEngineLoadCommand>($$"""{ "onSuccess": {{Note("loaded")}}, "onFail": {{Note("failed")}} }""");

    /// <summary>An engine that answers when the test says so, as one behind a network would.</summary>
    public sealed class SlowEngine : SaveEngine
    {
        /// <summary>
        /// Stays null until a save reaches the engine, which lets tests prove that none did.
        /// </summary>
        public string? Saved { get; private set; }

        public override bool Available => true;

        public void FinishInstalling(bool success) => OnInstallationCompleted(success);

        /// <summary>
        /// Without a text the answer carries empty save data, even when it reports a failure.
        /// </summary>
        public void FinishLoading(bool success, string? text = null) =>
            OnLoadCompleted(new(SaveFileStorage.Active, success), text ?? SaveData.Empty.Json);

        public void FinishSaving(bool success) => OnSaveCompleted(new(SaveFileStorage.Active, success));

        /// <summary>
        /// Records the text but sends no answer; FinishSaving does that.
        /// </summary>
        public override void Save(SaveFile? saveFile, string? saveDataString) => Saved = saveDataString;

        public override void Load(SaveFile? saveFile) { }

        public override void Delete(SaveFile? saveFile) { }

        /// <summary>
        /// Does nothing, so the installation stays pending until FinishInstalling.
        /// </summary>
        protected override void DoInstall() { }

        protected override void DoUninstall() => OnUninstallationCompleted(true);
    }
}
