namespace Quillfen.Flow;

/// <summary>
/// Saves the active save file, without waiting for the outcome. A save engine that has to be installed first also
/// loads first, so that data which was never read is not overwritten.
/// </summary>
public sealed class SaveEngineSaveCommand : CoroutineCommandBehavior
{
    [Authored] private bool autoInstallSaveEngine = true;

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
            yield break;

        SaveFileStorage.Active.Save();
        yield return Wait.Frame;
    }
}
