namespace Quillfen.Persistence;

/// <summary>
/// The engine that callers use. At start-up it picks a real engine for the running platform; from then on it passes
/// every request to that engine and mirrors its state and results.
/// </summary>
[AssetMenu("Quillfen/Save/Engine Hybrid", "hybrid_save_engine")]
public sealed class HybridSaveEngine : SaveEngine
{
    private const string ResourcesPath = "Save/hybrid_save_engine";

    private static readonly PerRun<HybridSaveEngine?> Shared = new();

    [Header("0 = 默认引擎")]
    [Authored] private List<SaveEngineSetting> engineSettings = [];

    /// <summary>The project's asset, or with a warning a stand-in that saves to the preference store.</summary>
    public static HybridSaveEngine Instance => Shared.Value = Shared.Value.OrNull() ?? LoadOrCreate();

    public override bool Available => true;

    /// <summary>
    /// Writing another engine uninstalls the old one; if the new one has a setting, it is then installed and the active
    /// save file loaded as that setting asks. Writing null is ignored.
    /// </summary>
    public SaveEngine? ActiveSaveEngine
    {
        get;
        set
        {
            if (value.IsMissing() || value == field)
                return;

            if (field.IsPresent())
                Detach(field);

            field = value;
            Attach(value);
            ApplySetting(value);
        }
    }

    private SaveEngine Target => ActiveSaveEngine ?? throw new InvalidOperationException($"{this} has no engine yet.");

    [StartupHook(StartupMoment.BeforeFirstScene)]
    public static void Initialize() => Instance.ActiveSaveEngine = Instance.AutoSelectSaveEngine();

    public override void Save(SaveFile? saveFile, string? saveDataString)
    {
        OnSaveStarted();
        Target.Save(saveFile, saveDataString);
    }

    public override void Load(SaveFile? saveFile) => Target.Load(saveFile);

    public override void Delete(SaveFile? saveFile) => Target.Delete(saveFile);

    [ContextCommand("Log Info")]
    public void LogInfo()
    {
        foreach (var setting in engineSettings)
            Log.Info($"{setting.Engine} platforms = {string.Join(", ", setting.Platforms)}", this);
    }

    internal override void GuardStoredText(SaveFile saveFile, bool isGuarded) =>
        Target.GuardStoredText(saveFile, isGuarded);

    protected override void DoInstall() => Target.Install();

    protected override void DoUninstall() => Target.Uninstall();

    private static HybridSaveEngine LoadOrCreate()
    {
        if (Resources.Load<HybridSaveEngine>(ResourcesPath) is { } loaded)
        {
            loaded.Trace("Hybrid save engine loaded");
            return loaded;
        }

        Log.Warning("Cannot load hybrid save engine, a default hybrid save engine created");
        var fallback = new PrefStoreSaveEngine { Name = "auto_created_pref_store_save_engine" };
        return new HybridSaveEngine { engineSettings = [new SaveEngineSetting { Engine = fallback }] };
    }

    private SaveEngine AutoSelectSaveEngine()
    {
        Trace($"{this} auto select SaveEngine.");
        var setting = engineSettings.Find(candidate => candidate.IsValidChoice) ?? engineSettings.FirstOrDefault();
        var engine = setting?.Engine;
        if (engine.IsMissing())
        {
            engine = new TempSaveEngine();
            engineSettings.Add(new SaveEngineSetting { Engine = engine });
            Log.Warning("Failed to select any SaveEngine from engineSettings, auto create TempSaveEngine", this);
        }

        Trace($"Auto selected SaveEngine: {engine}");
        return engine;
    }

    private void Detach(SaveEngine engine)
    {
        engine.StateChanged -= MirrorState;
        engine.SaveCompleted -= RelaySave;
        engine.LoadCompleted -= RelayLoad;
        engine.DeleteCompleted -= RelayDelete;
        if (engine.State == StateTypes.Installed)
        {
            Trace($"Change activeSaveEngine while old engine not uninstalled. Uninstall old engine: {engine.Name}");
            engine.Uninstall();
        }
    }

    private void Attach(SaveEngine engine)
    {
        State = engine.State;
        engine.StateChanged += MirrorState;
        engine.SaveCompleted += RelaySave;
        engine.LoadCompleted += RelayLoad;
        engine.DeleteCompleted += RelayDelete;
        Trace($"Active engine changed to: {engine}");
    }

    private void ApplySetting(SaveEngine engine)
    {
        if (engineSettings.Find(candidate => candidate.Engine == engine) is not { } setting)
            return;

        if (setting.AutoInstall && State != StateTypes.Installed)
        {
            Trace($"{this} auto install.");
            Install();
        }

        if (setting.AutoLoadAfterInstall)
        {
            Trace($"{this} auto load save file.");
            SaveFileStorage.Active.Load();
        }
    }

    private void MirrorState(SaveEngine engine, StateTypes currentState, StateTypes prevState)
    {
        if (prevState == StateTypes.Uninstalling)
        {
            OnUninstallationCompleted(currentState == StateTypes.NotInstalled);
        }
        else if (prevState == StateTypes.Installing)
        {
            OnInstallationCompleted(currentState == StateTypes.Installed);
        }

        State = Target.State;
    }

    private void RelaySave(SaveEngine engine, SaveFileOperationResult result) => OnSaveCompleted(result);

    private void RelayLoad(SaveEngine engine, SaveFileOperationResult result, string text) =>
        OnLoadCompleted(result, text);

    private void RelayDelete(SaveEngine engine, SaveFileOperationResult result) => OnDeleteCompleted(result);

    /// <summary>A candidate engine. The first valid one is chosen; failing that, the first of all.</summary>
    public sealed class SaveEngineSetting
    {
        [Authored] public SaveEngine? Engine { get; set; }

        [Authored] public List<PlatformType> Platforms { get; set; } = [];

        [Authored] public bool AutoInstall { get; set; } = true;

        [Authored] public bool AutoLoadAfterInstall { get; set; } = true;

        public bool IsValidChoice => Engine.IsPresent() && Engine.Available && Platforms.Contains(Application.Platform);
    }
}
