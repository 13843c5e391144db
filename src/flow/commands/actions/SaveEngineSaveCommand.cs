namespace Quillfen.Flow;

/// <summary>
/// Saves the active save file, without waiting for the outcome. A save engine that has to be installed first also
/// loads first, so that data which was never read is not overwritten.
/// </summary>
public sealed class SaveEngineSaveCommand : CoroutineCommandBehavior
{
    [Authored] private bool autoInstallSaveEngine = true;

    /// <summary>Raised when the save could not be stored, if the command is still there to hear of it.</summary>
    [Authored] private KilnEvent onFail = new();

    private static bool IsInstalled => HybridSaveEngine.Instance.State == SaveEngine.StateTypes.Installed;

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        if (!IsInstalled && autoInstallSaveEngine)
        {
            Log.Info("Try to save while SaveEngine not installed. Auto install SaveEngine", GameObject);
            SaveEngineLoadCommand load = new GameObject("Load Save Data").AddComponent<SaveEngineLoadCommand>();
            yield return Wait.For(load.ExecuteCoroutine());
        }

        if (!IsInstalled)
        {
            onFail.Invoke();
            yield break;
        }

        SaveFileStorage.Active.SaveCompleted += OnSaveCompleted;
        SaveFileStorage.Active.Save();
        yield return Wait.Frame;
    }

    private void OnSaveCompleted(SaveFile file, bool success, string message)
    {
        file.SaveCompleted -= OnSaveCompleted;
        if (!success && this.IsPresent())
            onFail.Invoke();
    }
}
