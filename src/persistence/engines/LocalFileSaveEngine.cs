using System.Text;

namespace Quillfen.Persistence;

/// <summary>
/// Keeps each save file as a UTF-8 text file under the data folder. A file is replaced whole or not at all, and file
/// errors come back as failed results. A file that is far too large, or that is a pipe or a device, fails to load
/// without being read whole, and is renamed out of the way before the next save (<see cref="SafeFile"/>).
/// </summary>
[AssetMenu("Quillfen/Save/Engine Local File", "local_file_save_engine")]
public sealed class LocalFileSaveEngine : InstantSaveEngine
{
    // A lenient decoder would paper over damaged bytes, and the next save would make the damage final.
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    [Authored] public string FolderName { get; set; } = "Saves";

    [Authored] public string FileSuffix { get; set; } = "dat";

    private string FolderPath => Path.Combine(Application.DataFolder, FolderName);

    public override void Save(SaveFile? saveFile, string? saveDataString)
    {
        bool success = false;
        if (saveFile.IsMissing() || saveDataString is null)
            Log.Warning($"Invalid arguments: saveFile = {saveFile}, saveDataString = {saveDataString}", this);
        else
            success = Attempt(() => Write(saveFile, saveDataString));

        OnSaveCompleted(new(saveFile, success));
    }

    public override void Load(SaveFile? saveFile)
    {
        string text = "";
        bool success = WithStoredFile(saveFile, path =>
        {
            Log.Info($"Read from save file: {path}", this);
            byte[] bytes = SafeFile.Read(path) ?? throw new FileNotFoundException($"{path} is gone.");
            text = StrictUtf8.GetString(SafeFile.SkipByteOrderMark(bytes).Span);
        });
        OnLoadCompleted(new(saveFile, success), text);
    }

    public override void Delete(SaveFile? saveFile)
    {
        bool success = WithStoredFile(saveFile, path =>
        {
            Log.Info($"Delete save file: {path}", this);
            File.Delete(path);
        });
        OnDeleteCompleted(new(saveFile, success));
    }

    protected override void DoInstall()
    {
        Log.Info($"LocalFileSaveEngine path: {FolderPath}", this);
        base.DoInstall();
    }

    private string PathOf(SaveFile saveFile) => Path.Combine(FolderPath, $"{saveFile.Name}.{FileSuffix}");

    private bool Write(SaveFile saveFile, string text)
    {
        if (!Directory.Exists(FolderPath))
        {
            Log.Info($"Create save file folder: {FolderPath}", this);
            Directory.CreateDirectory(FolderPath);
        }

        string path = PathOf(saveFile);
        Log.Info($"Write text to save file: {path}", this);
        KeepAsideIfGuarded(saveFile.Name, () => SafeFile.KeepAside(path));
        SafeFile.Replace(path, Encoding.UTF8.GetBytes(text));
        return true;
    }

    private bool WithStoredFile(SaveFile? saveFile, Action<string> use)
    {
        if (saveFile.IsMissing())
        {
            Log.Warning($"Invalid arguments: fileName = {saveFile}", this);
            return false;
        }

        string path = PathOf(saveFile);
        return Attempt(() =>
        {
            if (!SafeFile.Exists(path))
            {
                Log.Info($"Save file not exists: {path}", this);
                return false;
            }

            use(path);
            return true;
        });
    }

    private bool Attempt(Func<bool> fileWork)
    {
        try
        {
            return fileWork();
        }
        catch (Exception error) when (SafeFile.IsFileError(error) || error is DecoderFallbackException)
        {
            Log.Warning($"IOException! Message = {error.Message}", this);
            return false;
        }
    }
}
