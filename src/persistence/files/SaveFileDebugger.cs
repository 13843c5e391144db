namespace Quillfen.Persistence;

/// <summary>Shows and edits save data as JSON, for a debug screen.</summary>
public sealed class SaveFileDebugger : Scriptling
{
    [Header("留空 = 当前激活的SaveFile")]
    [Authored] private SaveFile? saveFile;

    [Authored] public KilnEventString OnToJson { get; private set; } = new();

    public SaveFile TargetSaveFile => saveFile.OrNull() ?? SaveFileStorage.Active;

    public void ToJson() => OnToJson.Invoke(TargetSaveFile.Data.Json);

    /// <summary>Writes the <em>active</em> file's current data, whichever file is shown. Nothing is saved.</summary>
    public void ReadJson(string jsonText) => StoredText.TryReadSave(jsonText, SaveFileStorage.Active.Data, this, out _);

    public void ReadJsonFrom(InputField inputField) => ReadJson(inputField.Text);

    public void ReadJsonFrom(Text text) => ReadJson(text.Content);
}
