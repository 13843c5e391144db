/*
 * Checks how the save engine is chosen at start and how the engines store, delete and report. A
 * test first sets the platform, the content or a file and then calls Restart, because the choice
 * is made during the start. It then looks at the installed engine through
 * HybridSaveEngine.Instance, at the warnings, and at results that arrive by events such as
 * LoadCompleted.
 */
using static Quillfen.Persistence.SaveEngine;

namespace Quillfen.Persistence.Tests;

public class SaveEngineTests : SaveTest
{
    /// <summary>
    /// Looked up on each use, so no test holds on to an instance from before a Restart.
    /// </summary>
    private static HybridSaveEngine Hybrid => HybridSaveEngine.Instance;

    [Theory]
    [InlineData(PlatformType.Linux, typeof(LocalFileSaveEngine))]
    [InlineData(PlatformType.Web, typeof(PrefStoreSaveEngine))]
    [InlineData(PlatformType.Console, typeof(LocalFileSaveEngine))]
    public void TheShippedSettingsStartWithoutAWarningAndKeepProgress(PlatformType platform, Type engine)
    {
        Host.Platform.Facts.Platform = platform;
        Restart();
        Assert.Empty(Warnings);
        Assert.IsType(engine, Hybrid.ActiveSaveEngine);
        Assert.Equal(StateTypes.Installed, Hybrid.State);

        Active.Data.SetInt("saved", 1);
        Assert.True(Saves());
        // Set after the save, so the restart must lose it. If it survived, the data would come
        // from memory and not from storage.
        Active.Data.SetInt("unsaved", 1);
        Restart();

        Assert.Equal((true, false), (Active.Data.HasInt("saved"), Active.Data.HasInt("unsaved")));
    }

    [Fact]
    public void MissingOrEmptySettingsFallBackWithAWarning()
    {
        Content.Remove("Save/hybrid_save_engine");
        Restart();
        Assert.IsType<PrefStoreSaveEngine>(Hybrid.ActiveSaveEngine);
        Assert.Equal(["Cannot load hybrid save engine, a default hybrid save engine created"], Warnings);

        // The asset can be read here, but its one engine entry is blank. That leads to
        // TempSaveEngine, whereas a missing asset leads to PrefStoreSaveEngine.
        Content.Add("Save/hybrid_save_engine", """{ "asset": "HybridSaveEngine", "engineSettings": [{}] }""");
        Restart();
        Assert.IsType<TempSaveEngine>(Hybrid.ActiveSaveEngine);
        Assert.Equal(StateTypes.Installed, Hybrid.State);
        Assert.Contains("auto create TempSaveEngine", Assert.Single(Warnings));
    }

    [Fact]
    public void SwitchingUninstallsTheOldEngineAndFollowsTheNewOnesSetting()
    {
        SaveEngine old = Hybrid.ActiveSaveEngine!;
        List<string> events = [];
        Hybrid.StateChanged += (_, state, _) => events.Add($"{state}");
        Active.LoadCompleted += (_, _, message) => events.Add(message);

        Hybrid.ActiveSaveEngine = Resources.Load<SaveEngine>("Save/Engines/pref_store_save_engine");
        Hybrid.ActiveSaveEngine = null;
        Hybrid.Install();
        // The expected events hold one Installing and Installed pair, from the preference engine.
        // So neither the Install call above nor this assignment starts another installation.
        Hybrid.ActiveSaveEngine = new TempSaveEngine();

        Assert.Equal(StateTypes.NotInstalled, old.State);
        Assert.Equal(
            ["NotInstalled", "Installing", "Installed", "PrefStore failed to load save (SaveFile)", "NotInstalled"],
            events);
        Assert.Contains(Logged, entry => entry.Message == "Cannot install SaveEngine on State: Installed");
    }

    [Theory]
    [InlineData(typeof(LocalFileSaveEngine), "")]
    [InlineData(typeof(PrefStoreSaveEngine), "PrefStore failed to delete save (SaveFile)")]
    [InlineData(typeof(TempSaveEngine), "TempSaveEngine Dictionary doesn't has key: save")]
    public void EveryEngineStoresReturnsAndDeletesAText(Type type, string secondDelete)
    {
        var engine = (SaveEngine)Activator.CreateInstance(type)!;
        // Loads and deletes go into one list, so their order is checked too.
        List<(bool, string)> results = [];
        engine.LoadCompleted += (_, result, text) => results.Add((result.Success, text));
        engine.DeleteCompleted += (_, result) => results.Add((result.Success, result.Message));

        engine.Save(Active, "停车");
        engine.Load(Active);
        engine.Delete(Active);
        // The key is already gone. The delete must report failure with the engine's own message,
        // and the load after it must fail as well.
        engine.Delete(Active);
        engine.Load(Active);

        Assert.Equal([(true, "停车"), (true, ""), (false, secondDelete), (false, "")], results);
    }

    [Fact]
    public void ARefusedAccessIsAnErrorAndNotAMissingFile()
    {
        // With a directory at the save path something is there, but it cannot be opened as a file.
        Directory.CreateDirectory(SavePath);
        Restart();

        ExpectWarning("IOException! Message = ");
        Assert.DoesNotContain(Logged, entry => entry.Message.StartsWith("Save file not exists"));
        Assert.False(Saves());
    }

    [Fact]
    public void ThePreferenceEngineKeepsABadTextAndReportsAFailedFlush()
    {
        PrefStore.SetString("save", "{ cut");
        Host.Platform.Facts.Platform = PlatformType.Web;
        Restart();
        Assert.True(Saves());
        Assert.Equal("{ cut", PrefStore.GetString("save.bak"));

        string stored = Path.Combine(Application.DataFolder, PrefStore.FileName);
        File.Delete(stored);
        // A directory in place of the preference file makes the flush fail, which the save has to
        // pass on.
        Directory.CreateDirectory(stored);
        Active.Data.SetInt("a", 1);
        Assert.False(Saves());
    }
}
