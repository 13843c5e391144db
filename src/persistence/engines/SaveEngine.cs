namespace Quillfen.Persistence;

/// <summary>
/// Stores the text of save files under their names. <see cref="Save"/>, <see cref="Load"/> and <see cref="Delete"/>
/// work in every state, and raise exactly one completion event before they return.
/// </summary>
public abstract class SaveEngine : Assetform
{
    private readonly HashSet<string> guardedNames = [];

    public delegate void GenerictEventHandler(SaveEngine engine);

    public delegate void StateChangedEventHandler(SaveEngine engine, StateTypes currentState, StateTypes prevState);

    public delegate void SaveFileOperationResultEventHandler(SaveEngine engine, SaveFileOperationResult result);

    /// <summary>The text is empty after a failure.</summary>
    public delegate void LoadCompletedEventHandler(
        SaveEngine engine, SaveFileOperationResult result, string loadedSaveDataString);

    public event GenerictEventHandler? SaveStarted;

    public event StateChangedEventHandler? StateChanged;

    public event SaveFileOperationResultEventHandler? SaveCompleted;

    public event LoadCompletedEventHandler? LoadCompleted;

    public event SaveFileOperationResultEventHandler? DeleteCompleted;

    public enum StateTypes
    {
        NotInstalled = 0,
        Installing = 1,
        Installed = 2,
        Uninstalling = 3,
    }

    [Authored] protected bool logInfo;

    public StateTypes State
    {
        get;
        protected set
        {
            var previous = field;
            if (value != previous)
            {
                field = value;
                StateChanged?.Invoke(this, value, previous);
            }
        }
    }

    /// <summary>Whether the engine can work on this machine.</summary>
    public abstract bool Available { get; }

    /// <summary>Only logs a line unless the engine is not installed.</summary>
    public void Install()
    {
        if (State != StateTypes.NotInstalled)
        {
            Log.Info($"Cannot install SaveEngine on State: {State}", this);
            return;
        }

        Trace($"Install SaveEngine {Name}");
        State = StateTypes.Installing;
        DoInstall();
    }

    /// <summary>Only logs a line unless the engine is installed.</summary>
    public void Uninstall()
    {
        if (State != StateTypes.Installed)
        {
            Log.Info($"Cannot uninstall SaveEngine on State: {State}", this);
            return;
        }

        Trace($"Uninstall SaveEngine {Name}");
        State = StateTypes.Uninstalling;
        DoUninstall();
    }

    public abstract void Save(SaveFile? saveFile, string? saveDataString);

    public abstract void Load(SaveFile? saveFile);

    public abstract void Delete(SaveFile? saveFile);

    /// <summary>Says whether the file's stored text holds something that the data in memory does not.</summary>
    internal virtual void GuardStoredText(SaveFile saveFile, bool isGuarded) =>
        _ = isGuarded ? guardedNames.Add(saveFile.Name) : guardedNames.Remove(saveFile.Name);

    /// <summary>Must lead to <see cref="OnInstallationCompleted"/>, at once or later.</summary>
    protected abstract void DoInstall();

    /// <summary>Must lead to <see cref="OnUninstallationCompleted"/>, at once or later.</summary>
    protected abstract void DoUninstall();

    /// <summary>
    /// Call before overwriting a stored text. If it could not be loaded in full, <paramref name="keepAside"/> runs to
    /// copy it to a backup; should that throw, the text stays guarded and the save must fail.
    /// </summary>
    protected void KeepAsideIfGuarded(string name, Action keepAside)
    {
        if (guardedNames.Contains(name))
        {
            keepAside();
            guardedNames.Remove(name);
        }
    }

    protected void OnInstallationCompleted(bool success)
    {
        State = success ? StateTypes.Installed : StateTypes.NotInstalled;
        Trace($"Install {Name} completed, success: {success}");
    }

    protected void OnUninstallationCompleted(bool success)
    {
        State = success ? StateTypes.NotInstalled : StateTypes.Installed;
        Trace($"Uninstall {Name} completed, success: {success}");
    }

    protected void OnSaveStarted() => SaveStarted?.Invoke(this);

    protected void OnSaveCompleted(SaveFileOperationResult result) => SaveCompleted?.Invoke(this, result);

    protected void OnLoadCompleted(SaveFileOperationResult result, string loadedSaveDataString) =>
        LoadCompleted?.Invoke(this, result, loadedSaveDataString);

    protected void OnDeleteCompleted(SaveFileOperationResult result) => DeleteCompleted?.Invoke(this, result);

    /// <summary>Logs the line when <see cref="logInfo"/> is set.</summary>
    protected void Trace(string line)
    {
        if (logInfo)
            Log.Info(line, this);
    }

    /// <summary>The message is empty unless the engine states a reason.</summary>
    public readonly record struct SaveFileOperationResult(SaveFile? SaveFile, bool Success, string Message = "");
}
