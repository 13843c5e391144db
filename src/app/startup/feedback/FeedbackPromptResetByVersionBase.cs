namespace Quillfen.App;

/// <summary>
/// At its first frame, resets its prompts unless the active save file has seen this version. So the very first run
/// resets them too, which gives them their date.
/// </summary>
public abstract class FeedbackPromptResetByVersionBase : Scriptling
{
    public const string LastVersionSaveKey = "fdbk_last_version";

    [Authored] private List<FeedbackPrompt?> prompts = [];

    protected abstract string CurrentVersion { get; }

    protected override void OnFirstFrame()
    {
        (string current, string last) = (CurrentVersion, BasicDataTypeStorage.GetString(LastVersionSaveKey));
        if (current == last)
            return;

        foreach (FeedbackPrompt? prompt in prompts)
            prompt.OrNull()?.Reset();

        Log.Info($"FeedbackPrompt reset because current version [{current}] != last version [{last}]", GameObject);
        BasicDataTypeStorage.SetString(LastVersionSaveKey, current);
    }
}
