namespace Quillfen.Flow;

/// <summary>Loads the active save file, after installing the save engine if need be, and reports the outcome.</summary>
public sealed class SaveEngineLoadCommand : CoroutineCommandBehavior
{
    [Authored] private bool autoInstallSaveEngine = true;
    [Authored] private KilnEvent onSuccess = new();
    [Authored] private KilnEvent onFail = new();

    private bool hasCompleted;
    private bool success;

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        hasCompleted = success = false;
        HybridSaveEngine engine = HybridSaveEngine.Instance;
        if (autoInstallSaveEngine && engine.State == SaveEngine.StateTypes.NotInstalled)
        {
            Log.Info("Try to load while SaveEngine not installed. Auto install.", GameObject);
            engine.Install();
        }

        if (engine.State == SaveEngine.StateTypes.Installing)
            Log.Info("Wait SaveEngine installing...", GameObject);
        while (engine.State == SaveEngine.StateTypes.Installing)
            yield return Wait.Frame;

        if (engine.State == SaveEngine.StateTypes.Installed)
            yield return Wait.For(Load(SaveFileStorage.Active));
        else
            Log.Info("Cannot load save file for SaveEngine is not installed.", GameObject);

        Log.Info($"Loading command completed. Success = {success}", GameObject);
        (success ? onSuccess : onFail).Invoke();
    }

    private IEnumerator<Wait> Load(SaveFile file)
    {
        file.LoadCompleted += HandleSaveSlotLoadCompleted;
        try
        {
            file.Load();
            while (!hasCompleted)
                yield return Wait.Frame;
        }
        finally
        {
            // For a command that is stopped or destroyed before the answer comes.
            file.LoadCompleted -= HandleSaveSlotLoadCompleted;
        }
    }

    public void HandleSaveSlotLoadCompleted(SaveFile saveSlot, bool success, string message)
    {
        saveSlot.LoadCompleted -= HandleSaveSlotLoadCompleted;
        Log.Info($"HandleSaveSlotLoadCompleted, success = {success}, message = {message}", GameObject);
        (hasCompleted, this.success) = (true, success);
    }
}
